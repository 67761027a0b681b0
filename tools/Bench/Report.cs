namespace TamHe.Bench;

/// <summary>Prints each figure as it comes, and says when it is over its bound.</summary>
sealed class Report
{
    public bool AllMet { get; private set; } = true;

    public void Add(string name, double value, double most = double.PositiveInfinity, string where = "")
    {
        Console.WriteLine($"{name} {value:0.##}");
        if (value <= most) return;
        Console.Error.WriteLine($"missed: {name} should be at most {most:0.##} {where}");
        AllMet = false;
    }

    public static double Percentile(IEnumerable<double> values, double share)
    {
        var sorted = values.Order().ToList();
        return sorted[(int)(share * (sorted.Count - 1))];
    }
}

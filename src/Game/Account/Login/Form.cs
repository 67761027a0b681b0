namespace TamHe.Game.Account.Login;

/// <summary>What the account forms share.</summary>
static class Form
{
    public const string Incomplete = "Vui lòng nhập đầy đủ thông tin";

    public static bool AnyEmpty(params TextField[] fields) => fields.Any(input => input.Text.Length == 0);

    /// <summary>Makes the submit key move the focus from each field to the next.</summary>
    public static void Chain(params TextField[] fields)
    {
        foreach (var (input, next) in fields.Zip(fields.Skip(1))) input.Submitted.Add(_ => next.Focus());
    }

    public static View Labelled(string label, View input) => Column(Title(label, 34).Left(), input).Spaced(6);
}

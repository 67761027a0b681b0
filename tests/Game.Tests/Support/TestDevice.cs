namespace TamHe.Game.Tests.Support;

/// <summary>A device that notes what it is asked to do.</summary>
class TestDevice : Device
{
    public List<Uri> Browsed { get; } = [];
    public int Vibrations { get; private set; }

    /// <summary>Set, and the browser fails to open.</summary>
    public bool HasNoBrowser { get; set; }

    public override void Vibrate() => Vibrations++;

    protected override bool Browse(Uri address)
    {
        Browsed.Add(address);
        return !HasNoBrowser;
    }
}

namespace TamHe.Game.Tests.Support;

/// <summary>A device that notes what it is asked to do.</summary>
class TestDevice : Device
{
    public List<Uri> Browsed { get; } = [];
    public int Vibrations { get; private set; }

    public override void Vibrate() => Vibrations++;

    protected override void Browse(Uri address) => Browsed.Add(address);
}

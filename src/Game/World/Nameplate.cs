using TamHe.Game.World.Rooms;

namespace TamHe.Game.World;

/// <summary>A name in a room. Its room draws it over every figure and moves it where it can be read.</summary>
sealed class Nameplate : Component
{
    Nameplates? room;

    /// <summary>Where the template put it, under its owner.</summary>
    public Vector2 Home { get; private set; }

    /// <summary>The part of the world that the text covers, wherever it stands now.</summary>
    public Rect Box
    {
        get
        {
            var box = Node.Bounds.Transform(Node.WorldMatrix);
            if (Find<Label>() is not { } label) return box;

            // A name given a wide field fills only the middle of it.
            var width = Math.Min(box.Width, label.Measure().X * box.Width / Math.Max(1, Node.Size.X));
            return new(box.Center.X - width / 2, box.Y, width, box.Height);
        }
    }

    protected override void OnCreate() => Home = Node.Position;

    protected override void OnShown()
    {
        room = FindAbove<RoomMap>()?.names.Find<Nameplates>();
        room?.Add(this);
    }

    protected override void OnHidden()
    {
        room?.Remove(this);
        room = null;
    }
}

namespace TamHe.Game.World;

/// <summary>
/// Lays out a room's names after everything has moved: over the figures, out from under the main screen's bars, and
/// apart from each other, the one in front keeping its place.
/// </summary>
sealed class Nameplates : Component
{
    const float Gap = 0.04f;

    readonly List<Nameplate> plates = [];
    readonly List<Rect> placed = [];

    public void Add(Nameplate plate)
    {
        plates.Add(plate);
        plate.Node.DrawOver(Node);
    }

    public void Remove(Nameplate plate)
    {
        plates.Remove(plate);
        plate.Node.DrawOver(null);
        plate.Node.Position = plate.Home;
    }

    protected override void OnLateUpdate()
    {
        var view = Stage.Current.Camera.Sight;
        placed.Clear();
        foreach (var plate in plates) plate.Node.Position = plate.Home;

        // Lower on the screen is nearer, and so first. The order hardly changes, and ties must not flicker.
        for (var i = 1; i < plates.Count; i++)
            for (var j = i; j > 0 && plates[j - 1].Node.WorldPosition.Y > plates[j].Node.WorldPosition.Y; j--)
                (plates[j - 1], plates[j]) = (plates[j], plates[j - 1]);
        foreach (var plate in plates)
        {
            var start = plate.Box;
            var box = start;
            for (var crowded = true; crowded;)
            {
                crowded = false;
                foreach (var other in placed)
                    if (other.Overlaps(box))
                        (box, crowded) = (box with { Y = other.Max.Y + Gap }, true);
            }

            if (ClearOfBars.Push(box, view, ClearOfBars.OverRooms) is { } push) box = new(box.Min + push, box.Size);

            plate.Node.WorldPosition += box.Min - start.Min;
            placed.Add(box);
        }
    }
}

/*
 * Ages pictures by a frame counter: finding or adding one stamps it, and every twentieth frame a
 * sweep disposes of those stamped too long ago.
 */
namespace TamHe.Engine.Graphics;

/// <summary>Keeps flattened pictures by their fingerprints for as long as they are in use, within a memory budget.</summary>
sealed class FlatCache
{
    const long Budget = 40 << 20;
    const int FramesKept = 600, FramesBetweenSweeps = 20;

    readonly Dictionary<ulong, Flat> flats = [];
    long bytes, frame;

    public void BeginFrame()
    {
        if (++frame % FramesBetweenSweeps != 0) return;
        DropOlderThan(FramesKept);
        // The limit halves from 300 down to 2, so pictures used in the last two frames stay even
        // over budget.
        for (var age = FramesKept / 2; bytes > Budget && age > 1; age /= 2) DropOlderThan(age);
    }

    public Flat? Find(ulong key)
    {
        var flat = flats.GetValueOrDefault(key);
        flat?.LastUsed = frame;
        return flat;
    }

    public Flat Add(ulong key, Flat flat)
    {
        flat.LastUsed = frame;
        bytes += flat.Bytes;
        return flats[key] = flat;
    }

    void DropOlderThan(int frames)
    {
        foreach (var (key, flat) in flats)
        {
            if (frame - flat.LastUsed <= frames) continue;
            // Removing from a Dictionary does not invalidate its running enumeration.
            flats.Remove(key);
            bytes -= flat.Bytes;
            flat.Dispose();
        }
    }
}

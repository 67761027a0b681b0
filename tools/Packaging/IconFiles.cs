using System.Buffers.Binary;
using System.Text;

namespace TamHe.Packaging;

/// <summary>The icon containers of Windows and macOS. Both hold PNG pictures, which every current version reads.</summary>
public static class IconFiles
{
    public static readonly int[] PngSizes = [16, 24, 32, 48, 64, 128, 256, 512, 1024];

    static readonly int[] IcoSizes = [16, 24, 32, 48, 64, 128, 256];

    // The type of each picture in an .icns file; those from ic11 on are the double-density ones.
    static readonly (string Type, int Size)[] IcnsSizes =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512), ("ic10", 1024),
    ];

    /// <summary>A directory of little-endian entries, then the pictures. A size of 256 is written as 0.</summary>
    public static byte[] Ico(Emblem emblem)
    {
        var pictures = IcoSizes.Select(emblem.Png).ToArray();
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)pictures.Length);
        var offset = 6 + 16 * pictures.Length;
        for (var i = 0; i < pictures.Length; i++)
        {
            var side = (byte)(IcoSizes[i] >= 256 ? 0 : IcoSizes[i]);
            writer.Write(side);
            writer.Write(side);
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(pictures[i].Length);
            writer.Write(offset);
            offset += pictures[i].Length;
        }
        foreach (var picture in pictures) writer.Write(picture);
        return file.ToArray();
    }

    /// <summary>A big-endian length after the magic, then each picture after its type and its length with that header.</summary>
    public static byte[] Icns(Emblem emblem)
    {
        var entries = IcnsSizes.Select(entry => (entry.Type, Png: emblem.Png(entry.Size))).ToArray();
        var length = 8 + entries.Sum(entry => 8 + entry.Png.Length);
        var file = new byte[length];
        var at = Header(file, 0, "icns", length);
        foreach (var (type, png) in entries)
        {
            at = Header(file, at, type, 8 + png.Length);
            png.CopyTo(file, at);
            at += png.Length;
        }
        return file;
    }

    static int Header(byte[] file, int at, string type, int length)
    {
        Encoding.ASCII.GetBytes(type, file.AsSpan(at, 4));
        BinaryPrimitives.WriteInt32BigEndian(file.AsSpan(at + 4, 4), length);
        return at + 8;
    }
}

/*
 * Parses the icon files made from a plain square, byte by byte, to check that their tables agree
 * with the pictures inside. The ICO test follows each directory entry to its picture; the ICNS
 * test walks from block to block. Both hand the picture to PngWidth, which also fails on anything
 * that is not a PNG.
 */
using System.Buffers.Binary;
using System.Text;

namespace TamHe.Packaging.Tests;

public sealed class IconFileTests
{
    static readonly Emblem Square = new("""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 10 10"><rect width="10" height="10" fill="red"/></svg>""");

    [Fact]
    public void Each_entry_of_an_ico_file_points_at_a_picture_of_its_size()
    {
        var file = IconFiles.Ico(Square);
        Assert.Equal(1, BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(2)));
        var count = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4));
        var sides = new List<int>();
        for (var i = 0; i < count; i++)
        {
            // The header takes 6 bytes and each entry 16, so the second entry starts at byte 22.
            var entry = file.AsSpan(6 + 16 * i, 16);
            // One byte cannot hold 256, so the format writes it as 0.
            var side = entry[0] == 0 ? 256 : entry[0];
            var length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]);
            var offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
            Assert.Equal(side, PngWidth(file.AsSpan(offset, length)));
            sides.Add(side);
        }
        Assert.Equal([16, 24, 32, 48, 64, 128, 256], sides);
    }

    [Fact]
    public void An_icns_file_adds_up_and_holds_each_size_that_macOS_asks_for()
    {
        var file = IconFiles.Icns(Square);
        Assert.Equal("icns", Encoding.ASCII.GetString(file, 0, 4));
        Assert.Equal(file.Length, BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)));
        var found = new Dictionary<string, int>();
        for (var at = 8; at < file.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            // A block's length includes its own 8 bytes of type and length, so the picture is 8
            // shorter and the next block starts at at + length.
            found[Encoding.ASCII.GetString(file, at, 4)] = PngWidth(file.AsSpan(at + 8, length - 8));
            at += length;
        }
        Assert.Equal(1024, found["ic10"]);
        Assert.Equal(512, found["ic09"]);
        Assert.Equal(32, found["ic11"]);
        Assert.Equal(16, found["icp4"]);
    }

    static int PngWidth(ReadOnlySpan<byte> png)
    {
        Assert.True(png[..8].SequenceEqual((byte[])[0x89, (byte)'P', (byte)'N', (byte)'G', 13, 10, 26, 10]));
        // The width follows the 8-byte signature and the first chunk's 4-byte length and 4-byte
        // type, hence byte 16.
        return BinaryPrimitives.ReadInt32BigEndian(png[16..]);
    }
}

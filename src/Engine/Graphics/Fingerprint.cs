using System.Runtime.InteropServices;

namespace TamHe.Engine.Graphics;

/// <summary>A running 64-bit digest. Two pictures with the same one are taken to be the same.</summary>
struct Fingerprint
{
    public ulong Value { get; private set; }

    /// <summary>For numbers, and structures of them without padding.</summary>
    public void Add<T>(T value) where T : unmanaged
    {
        foreach (var word in MemoryMarshal.Cast<T, uint>(new ReadOnlySpan<T>(in value))) Mix(word);
    }

    public void Add(bool value) => Mix(value ? 1u : 0);

    public void Add(string text)
    {
        foreach (var letter in text) Mix(letter);
        Mix((uint)text.Length);
    }

    void Mix(uint word) => Value = BitOperations.RotateLeft((Value + word + 1) * 0x9e3779b97f4a7c15, 29);
}

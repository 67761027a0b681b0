using System.Runtime.CompilerServices;
using System.Text;

namespace TamHe.Game.Net;

/// <summary>A path, perhaps with a query. Whatever is interpolated into one is escaped, so an id cannot lead elsewhere.</summary>
[InterpolatedStringHandler]
readonly struct ApiPath(int literalLength, int formattedCount)
{
    readonly StringBuilder text = new(literalLength + formattedCount * 36);

    public static implicit operator ApiPath(string literal)
    {
        var path = new ApiPath(literal.Length, 0);
        path.AppendLiteral(literal);
        return path;
    }

    public void AppendLiteral(string literal) => text.Append(literal);

    public void AppendFormatted<T>(T value)
    {
        var plain = FormattableString.Invariant($"{value}");

        // Escaping leaves dots alone, and a segment of nothing else would climb the path.
        text.Append(plain is "." or ".." && text is [.., '/'] ? plain.Replace(".", "%252E") : Uri.EscapeDataString(plain));
    }

    public override string ToString() => text.ToString();
}

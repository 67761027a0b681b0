using System.Diagnostics.CodeAnalysis;

namespace TamHe.Engine.Net;

/// <summary>The server said yes, but its reply cannot be read or lacks something that the caller cannot do without.</summary>
public sealed class BadReplyException() : RequestException(Sentence, statusCode: 200)
{
    public const string Sentence = "Dữ liệu từ máy chủ không hợp lệ.";

    public static void ThrowUnless([DoesNotReturnIf(false)] bool complete)
    {
        if (!complete) throw new BadReplyException();
    }
}

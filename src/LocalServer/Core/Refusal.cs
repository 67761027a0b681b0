using System.Diagnostics.CodeAnalysis;

namespace TamHe.LocalServer.Core;

/// <summary>Turns a call down with a sentence for the player, and undoes whatever it had changed in the records.</summary>
sealed class Refusal(string message, int status = 400) : Exception(message)
{
    public int Status => status;

    public static Refusal Unauthorized() => new("Phiên đăng nhập đã hết hạn, vui lòng đăng nhập lại.", 401);

    public static void Unless([DoesNotReturnIf(false)] bool allowed, string message, int status = 400)
    {
        if (!allowed) throw new Refusal(message, status);
    }
}

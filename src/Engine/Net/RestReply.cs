/*
 * Holds a reply's status and raw bytes, decoded anew at each read of Text.
 */
using System.Text;

namespace TamHe.Engine.Net;

public sealed record RestReply(long StatusCode, byte[] Data)
{
    public string Text => Encoding.UTF8.GetString(Data);
}

/*
 * Pairs a message with its sender; the text may be null.
 */
namespace TamHe.Game.Model;

/// <summary>A chat message.</summary>
sealed class ChatAllModel
{
    [Wire("from")] public From From { get; set; } = new();
    [Wire("message")] public string? Message { get; set; }
}

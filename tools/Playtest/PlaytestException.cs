/*
 * Carries the reason why a run stopped up to Program, which prints it and returns 1.
 */
namespace TamHe.Playtest;

public sealed class PlaytestException(string message) : Exception(message);

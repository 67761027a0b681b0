namespace TamHe.Desktop;

/// <summary>Why the game cannot start, in one line for whoever started it.</summary>
public sealed class StartException(string message) : Exception(message);

namespace Pennypaws.Desktop;

/// <summary>The game cannot start, or cannot go on. The message is one line, for the player.</summary>
public sealed class CannotPlayException(string message) : Exception(message);

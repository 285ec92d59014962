namespace Fluffins.Desktop;

/// <summary>The command line makes no sense; the message is shown above the usage text.</summary>
public sealed class UsageException(string message) : Exception(message);

/// <summary>The game cannot run here; the message is one plain sentence for the player.</summary>
public sealed class CannotStartException(string message) : Exception(message);

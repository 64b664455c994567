namespace Kelda.Engine.Platform;

/// <summary>The game cannot start. The message is one plain line that tells the player what to do.</summary>
public sealed class StartupException(string message) : Exception(message);

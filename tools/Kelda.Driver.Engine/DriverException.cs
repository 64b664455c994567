namespace Kelda.Driver;

/// <summary>The game did not do what the script expected of it.</summary>
public sealed class DriverException(string message) : Exception(message);

namespace Quorvel.Dev;

/// <summary>The game did not let the driver do what it was told, or has logged an exception.</summary>
public sealed class DriverException(string message) : Exception(message);

namespace Ferrowind.Driver;

/// <summary>The game did not do what a test or scenario waited for, or did what it must not.</summary>
public sealed class DriverException(string message) : Exception(message);

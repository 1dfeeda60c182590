namespace Ferrowind.Game.Core;

/// <summary>The remote configuration has nothing to set in this build.</summary>
public sealed class RemoteConfigSettings;

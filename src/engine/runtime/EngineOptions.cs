using Microsoft.Extensions.Logging;

namespace Ferrowind.Engine.Runtime;

/// <summary>Everything that an engine takes from the world outside it, so that a test can own it.</summary>
public sealed record EngineOptions
{
    public required IFileSystem Files { get; init; }

    public required ILogger Logger { get; init; }

    /// <summary>The scenes by build index. None is loaded until one is asked for.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    public TimeProvider Calendar { get; init; } = TimeProvider.System;

    public int Seed { get; init; } = Environment.TickCount;

    /// <summary>The player's language as a two-letter code.</summary>
    public string Language { get; init; } = "en";

    /// <summary>Whether worker tasks complete on a fixed frame, at the price of waiting for them, so that runs repeat.</summary>
    public bool Repeatable { get; init; }

    /// <summary>Puts a text into the system's clipboard.</summary>
    public Action<string>? SetClipboard { get; init; }

    /// <summary>Bindings made after the project scope's own, which they therefore replace.</summary>
    public Action<Binder>? Overrides { get; init; }
}

namespace Ferrowind.Game.Core;

/// <summary>The two lists of level templates between which the remote configuration chooses.</summary>
public sealed class LevelMapSettingsSerializable
{
    public required IReadOnlyList<SceneObject> LevelTemplates1 { get; init; }

    public required IReadOnlyList<SceneObject> LevelTemplates2 { get; init; }
}

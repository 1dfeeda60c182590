namespace Ferrowind.Game.Core;

/// <summary>The level templates in use, in playing order.</summary>
public sealed record LevelMapSettings(IReadOnlyList<SceneObject> LevelTemplates);

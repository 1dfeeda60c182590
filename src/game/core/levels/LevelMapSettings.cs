namespace Ferrowind.Game.Core;

/// <summary>The level templates in use, in playing order.</summary>
public sealed record LevelMapSettings(IReadOnlyList<SceneObject> LevelTemplates);

public sealed class LevelMapSettingsFactory(LevelMapSettingsSerializable lists, RemoteConfig config) : IFactory<LevelMapSettings>
{
    public LevelMapSettings Create() => new(config.AlternativeLevels ? lists.LevelTemplates2 : lists.LevelTemplates1);
}

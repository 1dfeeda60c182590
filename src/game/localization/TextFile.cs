namespace Ferrowind.Game.Localization;

/// <summary>One language's file in assets/texts.</summary>
public sealed record TextFile(Dictionary<string, string> Package, Dictionary<string, string> Game)
{
    public static TextFile Read(Language language) => Json.Read<TextFile>(AssetFolder.ReadText($"texts/{language.Code()}.json"));
}

namespace Ferrowind.Game.Localization;

/// <summary>
/// One language's file in assets/texts. The files are built into the program, so that no installation can lack or damage
/// a language; the text-table tests read every one of them.
/// </summary>
public sealed record TextFile(Dictionary<string, string> Package, Dictionary<string, string> Game)
{
    public static TextFile Read(Language language)
    {
        var name = $"texts/{language.Code()}.json";
        using var stream = typeof(TextFile).Assembly.GetManifestResourceStream(name)
            ?? throw new InvalidOperationException($"The program holds no texts '{name}'.");
        using var reader = new StreamReader(stream);
        return Json.Read<TextFile>(reader.ReadToEnd());
    }
}

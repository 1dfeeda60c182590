using System.CommandLine;
using System.Globalization;

PlayerMessages.JoinTerminal();

var dataFolder = new Option<string>("--data-dir")
{
    Description = "The folder for saves, settings and logs.",
    HelpName = "PATH",
    DefaultValueFactory = _ => DataFolder.UsualPath,
};

var language = new Option<string>("--language")
{
    Description = "A two-letter language code. An unknown one gives English.",
    HelpName = "CODE",
    // A system that names no language reports the invariant culture, whose code is "iv".
    DefaultValueFactory = _ => CultureInfo.CurrentUICulture is { Name: "" } ? "en" : CultureInfo.CurrentUICulture.TwoLetterISOLanguageName,
};

var play = new RootCommand("Ferrowind: cut the islands, sell the load, buy better blades.") { dataFolder, language };
play.SetAction(given => DesktopHost.Run(given.GetRequiredValue(dataFolder), given.GetRequiredValue(language).ToLowerInvariant()));

// The host answers Ctrl+C itself, and may take longer to save than the parser would allow it.
return play.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });

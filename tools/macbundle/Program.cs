/*
 * Offers two commands that each take the bundle's folder and pass its full path to AppBundle,
 * whose result becomes the process's exit code. Arguments that do not parse run neither.
 */
using System.CommandLine;
using Ferrowind.MacBundle;

var app = new Argument<DirectoryInfo>("APP")
{
    Description = "The bundle: the published program in Contents/MacOS, its assets in Contents/Resources.",
};

var write = new Command("write", "Writes the bundle's manifest and the game's icon.") { app };
write.SetAction(given => AppBundle.Write(given.GetRequiredValue(app).FullName));

var check = new Command("check", "Checks that macOS can show and start the bundle, and that the game finds its assets.") { app };
check.SetAction(given => AppBundle.Check(given.GetRequiredValue(app).FullName));

return new RootCommand("Makes the macOS application bundle of the game.") { write, check }.Parse(args).Invoke();

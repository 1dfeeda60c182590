/*
 * Builds the development loader: a panel over the seascape with an information text and two
 * buttons, all handed to one behaviour on the canvas.
 */
namespace Ferrowind.Content.Scenes;

/// <summary>Only a development build ever shows this scene, so its few words are not translated.</summary>
internal static class LoaderScene
{
    public static IEnumerable<SceneObject> Build()
    {
        // The picture comes first so that the panel is drawn over it. Each Get hands out a
        // component while the tree is being built, so all three are set before the behaviour below
        // takes them.
        var canvas = Canvas.Create("CanvasLoader").Adopt(
            Ui.Picture("Seascape", SplashArt.Seascape, Display.Width, Display.Height),
            Ui.Panel("Panel", 940f, 760f).Adopt(
                Ui.Ribbon("Title", Tone.Teal).Saying("Development build").CenteredAt(Anchor.Top),
                Ui.Well("Well", 840f, 400f).At(0f, 50f).Adopt(Ui.Caption("Info").Fill(Theme.Margin).Get(out Text info)),
                Ui.Row("Buttons", 840f, 140f,
                    Ui.Button("Copy", Tone.Blue, Ui.Label("Text").Saying("Copy")).Get(out Button copy),
                    Ui.Button("Continue", Tone.Green, Ui.Label("Text").Saying("Continue")).Get(out Button proceed)).At(Anchor.Bottom, 0f, 56f)));

        return [canvas.With(new LocalLoaderCanvasEventsBehaviour { InfoText = info, CopyButton = copy, ContinueButton = proceed })];
    }
}

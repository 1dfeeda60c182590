namespace Ferrowind.Content.Scenes;

internal static class LoaderScene
{
    public static IEnumerable<SceneObject> Build()
    {
        static T Widget<T>() where T : Component, new() => new SceneObject("Widget", new RectTransform()).Add<T>();
        return [Canvas.Create("CanvasLoader").With(new LocalLoaderCanvasEventsBehaviour { InfoText = Widget<Text>(), CopyButton = Widget<Button>(), ContinueButton = Widget<Button>() })];
    }
}

namespace Ferrowind.Content.Scenes;

internal static class SplashScene
{
    public static IEnumerable<SceneObject> Build()
    {
        static T Widget<T>() where T : Component, new() => new SceneObject("Widget", new RectTransform()).Add<T>();
        var scope = new SceneObject(SplashBehaviour.ScopeObjectName).With(new SceneScope());
        scope.SetActive(false);
        return [scope, new SceneObject("ConsentLookup").With(new GdprBehaviour()), Canvas.Create(SplashFactory.CanvasName).With(new SplashBehaviour { MainPicture = new SceneObject("Picture"), AppName = Widget<Image>(), LoadingText = Widget<Text>(), VersionText = Widget<Text>() })];
    }
}

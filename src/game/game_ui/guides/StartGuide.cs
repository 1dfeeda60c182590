namespace Ferrowind.Game.GameUi;

/// <summary>Shows how to steer, at the very first start and until the stick is touched.</summary>
public interface StartGuide : IInitializable
{
    void ShowGuide();

    void HideGuide();
}

public sealed class StartGuideImpl(StartGuideReferenceHolder holder, GameProperties properties, Joystick joystick) : StartGuide
{
    public void Initialize()
    {
        if (properties.IsStartGuideShown)
            return;

        ShowGuide();
        properties.IsStartGuideShown = true;
        joystick.TouchedDown += HideGuide;
    }

    public void ShowGuide() => holder.StartGuideObject.SetActive(true);

    public void HideGuide()
    {
        joystick.TouchedDown -= HideGuide;
        holder.StartGuideObject.SetActive(false);
    }
}

/*
 * Activates the social SDK at startup and again whenever the app resumes, initializing it first if
 * that has not happened yet.
 */
namespace Ferrowind.Game.Services;

public sealed class SocialSdkInitializer(SocialSdk social) : ISingletonPostInitializable, ISingletonPausable
{
    public void SingletonInitialize()
    {
        if (social.IsInitialized)
            Activate();
        else
            social.Initialize(Activate);
    }

    public void OnAppPause(bool paused)
    {
        if (!paused)
            SingletonInitialize();
    }

    private void Activate()
    {
        social.ActivateApp();
        social.SetAdvertiserTrackingEnabled(true);
    }
}

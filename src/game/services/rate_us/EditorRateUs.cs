namespace Ferrowind.Game.Services;

/// <summary>For a build without a store.</summary>
public sealed class EditorRateUs : RateUs
{
    public void Initialize() { }

    public void OpenAppPage() { }
}

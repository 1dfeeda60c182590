namespace Ferrowind.Game.Services;

/// <summary>Counts the ads that were about to be shown over the app's whole life. Each operation returns the new count.</summary>
public interface PackageAnalyticsEventsDatabase
{
    int OnInterToBeDisplayed();
    int OnRewardedToBeDisplayed();
}

public sealed class PackageAnalyticsEventsDatabaseImpl(PreferenceStore preferences) : PackageAnalyticsEventsDatabase
{
    public int OnInterToBeDisplayed() => Increment("orbl_ap_inter_ad_to_be_displayed_pref_key");

    public int OnRewardedToBeDisplayed() => Increment("orbl_ap_rewarded_ad_to_be_displayed_pref_key");

    private int Increment(string key)
    {
        var count = preferences.GetInt(key, 0) + 1;
        preferences.SetInt(key, count);
        return count;
    }
}

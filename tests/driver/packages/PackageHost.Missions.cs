namespace Ferrowind.Driver;

public sealed partial class PackageHost
{
    /// <summary>Makes the package's own missions presenter over the game's popup and table, and opens it.</summary>
    public DailyMissions ShowPackageMissions()
    {
        var missions = BuildPackageMissions();
        missions.Show();
        Run(0.5f);
        return missions;
    }

    /// <summary>Each presenter has a popup of its own, and all share the stored days.</summary>
    public DailyMissions BuildPackageMissions()
    {
        var holder = MissionsLayout.Build(Screens);

        // The game's canvas fills the labels named after its texts; this host has no such canvas.
        foreach (var label in holder.SceneObject.GetComponentsInChildren<Text>())
        {
            if (Ui.Texts.Entries.TryGetValue(label.SceneObject.Name, out var text))
                label.Value = text;
        }

        var tasks = new LocalizedDailyMissionTaskImpl(Ui.Texts);
        tasks.Initialize();
        return new DailyMissionsImpl(
            holder,
            PrizeCatalogue.Settings(Screens),
            PrizeSetter,
            Analytics,
            Pending,
            Properties,
            Screens.Add(new DailyMissionsSettingsBehaviour()),
            tasks,
            Ads,
            Callbacks);
    }
}

namespace Ferrowind.Game.Vehicle;

/// <summary>
/// Puts the stored vehicle back within what the content has, before anything shows it. A value out of range comes from a
/// damaged or hand-edited save; it is logged with its key and the nearest value that exists takes its place.
/// </summary>
public static class StoredUpgrades
{
    public static void Mend(GameProperties properties, Car car, BladeSettings blades)
    {
        if ((uint)properties.BodyIndex >= car.Bodies.Length)
            properties.BodyIndex = Replaced(PreferenceKeys.BodyIndex, properties.BodyIndex, 0, "the first body");

        if ((uint)properties.SpecialOfferBodyIndex >= car.Bodies.Length)
            properties.SpecialOfferBodyIndex = Replaced(PreferenceKeys.SpecialOfferBodyIndex, properties.SpecialOfferBodyIndex, 0, "no offer");

        properties.WheelsIndex = Within(PreferenceKeys.WheelsIndex, properties.WheelsIndex, 0, car.MaxWheelsUpgrades - 1);
        properties.TrunkCapacityIndex = Within(PreferenceKeys.TrunkCapacityIndex, properties.TrunkCapacityIndex, 0, car.MaxTrunkUpgrades - 1);
        properties.BladeStageIndex = Within(PreferenceKeys.BladeStageIndex, properties.BladeStageIndex, 0, int.MaxValue);

        // Each blade counter runs on across the stages, so it lies within the levels of the stage that is owned.
        var stage = properties.BladeStageIndex;
        properties.BladeWidthIndex = WithinStage(PreferenceKeys.BladeWidthIndex, properties.BladeWidthIndex, stage, blades.MaxBladeWidthUpgrades);
        properties.BladeSteelIndex = WithinStage(PreferenceKeys.BladeSteelIndex, properties.BladeSteelIndex, stage, blades.MaxBladeSteelUpgrades);
        properties.BladeFormsIndex = WithinStage(PreferenceKeys.BladeFormsIndex, properties.BladeFormsIndex, stage, blades.MaxBladeFormUpgrades);
    }

    private static int WithinStage(string key, int stored, int stage, int levelsPerStage)
    {
        var first = (long)stage * levelsPerStage;
        return first + levelsPerStage - 1 > int.MaxValue ? stored : Within(key, stored, (int)first, (int)first + levelsPerStage - 1);
    }

    private static int Within(string key, int stored, int lowest, int highest) =>
        stored < lowest || stored > highest ? Replaced(key, stored, Math.Clamp(stored, lowest, highest), "the nearest that exists") : stored;

    private static int Replaced(string key, int stored, int replacement, string what)
    {
        Log.Warning($"The stored '{key}' {stored} does not exist, and {what} ({replacement}) takes its place.");
        return replacement;
    }
}

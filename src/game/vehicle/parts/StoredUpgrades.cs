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

        // Each blade counter runs on across the stages, and a stage's row shows it modulo the levels of a stage: only a
        // counter below the stage that is owned names no level of that row.
        var stage = properties.BladeStageIndex;
        properties.BladeWidthIndex = FromStage(PreferenceKeys.BladeWidthIndex, properties.BladeWidthIndex, stage, blades.MaxBladeWidthUpgrades);
        properties.BladeSteelIndex = FromStage(PreferenceKeys.BladeSteelIndex, properties.BladeSteelIndex, stage, blades.MaxBladeSteelUpgrades);
        properties.BladeFormsIndex = FromStage(PreferenceKeys.BladeFormsIndex, properties.BladeFormsIndex, stage, blades.MaxBladeFormUpgrades);
    }

    private static int FromStage(string key, int stored, int stage, int levelsPerStage) =>
        Within(key, stored, (int)Math.Min((long)stage * levelsPerStage, int.MaxValue), int.MaxValue);

    private static int Within(string key, int stored, int lowest, int highest) =>
        stored < lowest || stored > highest ? Replaced(key, stored, Math.Clamp(stored, lowest, highest), "the nearest that exists") : stored;

    private static int Replaced(string key, int stored, int replacement, string what)
    {
        Log.Warning($"The stored '{key}' {stored} does not exist, and {what} ({replacement}) takes its place.");
        return replacement;
    }
}

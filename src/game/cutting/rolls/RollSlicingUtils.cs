/*
 * Maps roll types to their collectable object kinds by name, and collectable kinds to collected
 * ones by position.
 */
using System.Collections.Frozen;

namespace Ferrowind.Game.Cutting;

/// <summary>The kinds of level object that belong to each roll material.</summary>
public static class RollSlicingUtils
{
    /// <summary>
    /// A roll type without a matching "Collectable" member makes the parse throw when this class is
    /// first used.
    /// </summary>
    private static readonly FrozenDictionary<RollType, InLevelObjectType> ConvertCollectableDictionary =
        Enum.GetValues<RollType>().ToFrozenDictionary(type => type, type => Enum.Parse<InLevelObjectType>($"Collectable{type}"));

    public static int GetRollTypeCount() => ConvertCollectableDictionary.Count;

    public static InLevelObjectType ToInLevelObjectType(this RollType type) => ConvertCollectableDictionary[type];

    /// <summary>
    /// Works only while both runs of members keep the same order without gaps.
    /// </summary>
    public static InLevelObjectType ToCollectedObjectType(this InLevelObjectType collectableRoll) =>
        InLevelObjectType.CollectedAsphalt + (collectableRoll - InLevelObjectType.CollectableAsphalt);
}

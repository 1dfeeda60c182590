using System.Globalization;

namespace Ferrowind.Game.ScreensPackage;

/// <summary>Writes the amount into the model of a currency prize.</summary>
public static class DiamondPrizeViewCreator
{
    public const string RewardName = "Reward";

    public static void CreateDiamondPrizeView(SceneObject model, int reward) =>
        model.Transform.RequireChildAndComponent<Text>(RewardName).Value = reward.ToString(CultureInfo.InvariantCulture);
}

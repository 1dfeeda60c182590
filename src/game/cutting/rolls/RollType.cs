namespace Ferrowind.Game.Cutting;

/// <summary>What the ground of a roll level is made of, in the order in which levels bring the materials.</summary>
public enum RollType
{
    Asphalt,
    Grass,
    Wood,
    Fish,
    Donut,
    Choco,
    IceCream,
    Turkey,
    Waffle,
    Watermelon,
    Corn,
    MoneyCartoon,
    Pizza,
    Hearts,
    Eggs,
    Coins,
    Clay,
    Lava,
    Cheese,
    Crystal,
    Cloud,
    Candy,
    Wallpaper,
    Rice,
    Rusty,
    Carpet,
    Cream,
}

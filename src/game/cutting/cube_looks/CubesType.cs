namespace Ferrowind.Game.Cutting;

/// <summary>The cube looks, in the order in which the levels rotate through them.</summary>
public enum CubesType
{
    Craft,
    BlueGuy,
    Burger,
    Watermelon,
    Corn,
    Bricks,
    Glow,
    Alphabet,
    Bush,
    PegBlock,
    Key,
    Cheese,
    Book,
    Smile,
    Ice,
    Box,
    Gift,
    TV,
    Safe,
}

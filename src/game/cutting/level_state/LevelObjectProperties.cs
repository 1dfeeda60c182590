namespace Ferrowind.Game.Cutting;

/// <summary>One saved object: its world position in thousandths, its rotation and its power, named as in the files.</summary>
public readonly record struct LevelObjectProperties(int X, int Y, int Z, Quaternion Q, int D)
{
    private const float UnitsPerLength = 1000f;

    public LevelObjectProperties(Vector3 position, int power)
        : this(position, Quaternion.Identity, power)
    {
    }

    public LevelObjectProperties(Vector3 position, Quaternion rotation, int power)
        : this(ToUnits(position.X), ToUnits(position.Y), ToUnits(position.Z), rotation, power)
    {
    }

    public Vector3 Position => new Vector3(X, Y, Z) / UnitsPerLength;

    private static int ToUnits(float length) => (int)(length * UnitsPerLength);
}

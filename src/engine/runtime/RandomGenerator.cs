namespace Ferrowind.Engine.Runtime;

/// <summary>The engine's seeded generator. Game code draws from it through <see cref="Rng"/>.</summary>
public sealed class RandomGenerator(int seed)
{
    private Random _random = new(seed);

    public void Reseed(int value) => _random = new Random(value);

    /// <summary>From low up to but excluding high, and low when they are equal. Reversed bounds give a value between them.</summary>
    public int Range(int low, int high) => low <= high ? _random.Next(low, high) : _random.Next(high, low) + 1;

    public float Range(float low, float high) => low + (high - low) * _random.NextSingle();
}

/// <summary>Draws from the running engine's generator. What only changes looks must not, or runs stop repeating.</summary>
public static class Rng
{
    /// <inheritdoc cref="RandomGenerator.Range(int, int)"/>
    public static int Range(int low, int high) => GameEngine.Current.Random.Range(low, high);

    public static float Range(float low, float high) => GameEngine.Current.Random.Range(low, high);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static void Reseed(int seed) => GameEngine.Current.Random.Reseed(seed);
}

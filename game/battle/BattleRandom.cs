namespace App.Battle;

/// <summary>
/// The one source of chance of a battle. The order of draws is part of the battle's course, and every draw uses one sample,
/// also when its bounds leave no choice. A test pins the seeded sequence.
/// </summary>
public sealed class BattleRandom
{
    private Random? rng;

    public BattleRandom()
    {
    }

    public BattleRandom(int seed) => Init(seed);

    private Random Rng => rng ?? throw new InvalidOperationException("The battle's random source has no seed yet.");

    public void Init(int seed) => rng = new Random(seed);

    public int Next() => Rng.Next();

    public int Next(int range) => Rng.Next(range);

    public int Next(int minValue, int maxValue) => Rng.Next(minValue, maxValue);

    public double NextDouble() => Rng.NextDouble();

    public void NextBytes(byte[] buffer) => Rng.NextBytes(buffer);
}

namespace App.Data;

/// <summary>A bundle of things to be given to the player.</summary>
public sealed class Reward
{
    /// <summary>Coins.</summary>
    public int Soft { get; set; }

    /// <summary>Gems.</summary>
    public int Hard { get; set; }

    public int Medals { get; set; }

    public int Trophies { get; set; }

    public int Experience { get; set; }

    public int UnitExperience { get; set; }

    public Dictionary<string, int> Items { get; set; } = [];

    public Dictionary<string, int> Units { get; set; } = [];

    /// <summary>The sum shares nothing with its operands, which are often read-only definitions.</summary>
    public static Reward operator +(Reward left, Reward right) => new()
    {
        Soft = left.Soft + right.Soft,
        Hard = left.Hard + right.Hard,
        Medals = left.Medals + right.Medals,
        Trophies = left.Trophies + right.Trophies,
        Experience = left.Experience + right.Experience,
        UnitExperience = left.UnitExperience + right.UnitExperience,
        Items = Add(new(left.Items), right.Items),
        Units = Add(new(left.Units), right.Units),
    };

    /// <summary>Merges the counts of <paramref name="extension"/> into <paramref name="source"/> and returns the latter.</summary>
    public static Dictionary<string, int> Add(Dictionary<string, int> source, Dictionary<string, int> extension)
    {
        foreach (var (id, count) in extension)
            source[id] = source.GetValueOrDefault(id) + count;
        return source;
    }
}

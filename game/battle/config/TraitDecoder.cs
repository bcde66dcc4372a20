/*
 * Turns a trait word into a single bit by its place in one of three lists; UnitSetup combines one
 * bit from each list into a unit's mask. Reordering a list changes the bits of its words.
 */
namespace App.Battle;

/// <summary>Gives each size, unit type and faction one bit of a unit's trait mask. Letter case does not matter.</summary>
public static class TraitDecoder
{
    /// <summary>
    /// The first bit of each group. Sizes fill bits 1 to 4, classes 5 to 9 and factions 10 to 16,
    /// so a fifth size would collide with "fighter".
    /// </summary>
    private const int Size = 1;
    private const int Class = 5;
    private const int Faction = 10;

    private static readonly string[] Sizes = ["small", "normal", "large", "giant"];
    private static readonly string[] Classes = ["fighter", "sorcerer", "tank", "ranger", "wildcard"];
    private static readonly string[] Factions = ["villagers", "horde", "dwarves", "elves", "robots", "cosplayers", "pirates"];

    public static int GetTraitForSize(string word) => Bit(Sizes, Size, word, "Unknown size trait: ");

    public static int GetTraitForUnitType(string word) => Bit(Classes, Class, word, "Unknown unit type: ");

    public static int GetTraitForFaction(string word) => Bit(Factions, Faction, word, "Unrecognized faction trait: ");

    private static int Bit(string[] group, int firstBit, string word, string complaint)
    {
        // "Tank" is at place 2 of the classes, so it gives 1 << 7, or 128.
        var place = Array.IndexOf(group, word.ToLowerInvariant());
        return place >= 0 ? 1 << (firstBit + place) : throw new NotSupportedException(complaint + word);
    }
}

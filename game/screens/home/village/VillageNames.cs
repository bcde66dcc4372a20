namespace App.Screens.Home;

/// <summary>The names of the village's top object and of its buildings, by which lessons find them.</summary>
public static class VillageNames
{
    public const string Village = "Landing";
    public const string Tavern = "Tavern_Button";
    public const string SummonTent = "GachaTent_Button";
    public const string Board = "Board_Button";
    public const string Workshop = "Crafting_Button";
    public const string TeamTent = "PartyTent_Button";
    public const string Gate = "Map_Button";
    public const string Caravan = "Caravan_Button";

    public static IReadOnlyList<string> Buildings { get; } = [Caravan, Workshop, Tavern, SummonTent, TeamTent, Gate, Board];
}

namespace App.Data;

/// <summary>The kind of an item.</summary>
public enum LootTypes
{
    None,
    Essence,
    Fragment,
    Ingredient,
    MinionPart,
    Rune,
    Runeshard,
    Vial,
    Gatcha,
    Gatchashard,
    Potion,
    Consumable,
    Ticket,
}

/*
 * Names the effects an item can have when used; item conversion falls back to None for a text it
 * does not recognise.
 */
namespace App.Data;

/// <summary>What using an item does.</summary>
public enum UseableItemTypes
{
    None,
    SCBoost,
    XPBoost,
    DropBoost,
    RecycleBoost,
    Stamina,
    Gatcha,
    Ticket,
    XP,
    XP_Fighter,
    XP_Tank,
    XP_Ranger,
    XP_Wildcard,
    XP_Sorcerer,
    Rune,
    RuneForget,
}

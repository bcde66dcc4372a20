/*
 * Holds the tutorial's ids as compile-time strings, each equal to its own identifier through
 * nameof. Renaming a constant therefore changes its value too, although the code still compiles,
 * and progress saved under the old string no longer matches. The order of the declarations has no
 * effect on the values.
 */
namespace App.Tutorials;

// The ids are the keys of the saved progress, so their spelling is fixed.
public static partial class RCTutorial
{
    public const string GoToMap = nameof(GoToMap);
    public const string SkipToMap = nameof(SkipToMap);
    /// <summary>
    /// The key is exactly "FirtMission"; changing even one letter of the identifier produces a
    /// different key.
    /// </summary>
    public const string FirtMission = nameof(FirtMission);
    public const string UnitSpawn = nameof(UnitSpawn);
    public const string EnergyUse = nameof(EnergyUse);
    public const string UnitSpawn2 = nameof(UnitSpawn2);
    public const string FreeGachaMap = nameof(FreeGachaMap);
    public const string FreeGacha = nameof(FreeGacha);
    public const string FreeGachaBackToMap = nameof(FreeGachaBackToMap);
    public const string UseGrandpa = nameof(UseGrandpa);
    /// <summary>
    /// Has the same text as the Swipe constant in Gestures but is declared separately: that one
    /// names an animation state, this one a progress key. Inside this class the bare name means
    /// this one, and the same holds for Zoom.
    /// </summary>
    public const string Swipe = nameof(Swipe);
    public const string Zoom = nameof(Zoom);
    public const string ChooseConsumable = nameof(ChooseConsumable);
    public const string ChooseFriend = nameof(ChooseFriend);
    public const string HeroUpgLanding = nameof(HeroUpgLanding);
    public const string HeroUpgBuy = nameof(HeroUpgBuy);
    public const string DisassembleUnitMap = nameof(DisassembleUnitMap);
    public const string DisassembleUnitLanding = nameof(DisassembleUnitLanding);
    public const string DisassembleUnit = nameof(DisassembleUnit);
    public const string MinionLvlUp = nameof(MinionLvlUp);
    public const string StaminaRefreshMap = nameof(StaminaRefreshMap);
    public const string StaminaRefreshLanding = nameof(StaminaRefreshLanding);
    public const string StaminaRefresh = nameof(StaminaRefresh);
    public const string PvpUnlocked = nameof(PvpUnlocked);
    public const string TierUpgradeLanding = nameof(TierUpgradeLanding);
    public const string TierUpgrade = nameof(TierUpgrade);
    public const string CraftLanding = nameof(CraftLanding);
    public const string Craft = nameof(Craft);
    public const string ChangeUnitLanding = nameof(ChangeUnitLanding);
    public const string ChangeUnit = nameof(ChangeUnit);
    public const string RuneLanding = nameof(RuneLanding);
    public const string Rune = nameof(Rune);
    public const string HardMode = nameof(HardMode);
}

/*
 * Builds the tutorial's definition: every part that Registry names, and the groups that are played
 * and saved as a unit. Create hands the context and the id to each builder, and Tutorial.Init
 * takes the result. Registry's order matters at run time, since with no part active Tutorial
 * starts the first unfinished one whose trigger and conditions fit.
 */
using Lib.Ui;

namespace App.Tutorials;

/// <summary>The catalogue of the tutorial. Where several parts wait for one event, the earliest here starts.</summary>
public static partial class RCTutorial
{
    /// <summary>
    /// Ids must be unique, because they become dictionary keys and a repeated one throws in Create.
    /// </summary>
    private static readonly (string Id, Func<UiContext, string, Part> Build)[] Registry =
    [
        (FirtMission, Part02_FirstMission.Create),
        (UnitSpawn, Part04_UnitSpawn.Create),
        (FreeGachaMap, Part_FreeGachaMap.Create),
        (FreeGacha, Part_FreeGacha.Create),
        (FreeGachaBackToMap, Part_FreeGachaBackToMap.Create),
        (EnergyUse, Part05_EnergyUse.Create),
        (UseGrandpa, Part_UseGranpaHint.Create),
        (Swipe, Part_Swipe.Create),
        (Zoom, Part_Zoom.Create),
        (ChooseConsumable, Part_ChoosePowerUp.Create),
        (ChooseFriend, Part_ChooseFriend.Create),
        (HeroUpgLanding, Part_HeroUpgLanding.Create),
        (HeroUpgBuy, Part_HeroUpgBuy.Create),
        (DisassembleUnitMap, Part_DisassembleUnitMap.Create),
        (DisassembleUnitLanding, Part_DisassembleUnitLanding.Create),
        (DisassembleUnit, Part_DisassembleUnit.Create),
        (MinionLvlUp, Part_MinionLvlUp.Create),
        (StaminaRefreshMap, Part_StaminaRefreshMap.Create),
        (StaminaRefreshLanding, Part_StaminaRefreshLanding.Create),
        (StaminaRefresh, Part_StaminaRefresh.Create),
        (TierUpgradeLanding, Part_TierUpgradeLanding.Create),
        (TierUpgrade, Part_TierUpgrade.Create),
        (CraftLanding, Part_CraftLanding.Create),
        (Craft, Part_Craft.Create),
        (ChangeUnitLanding, Part_ChangeUnitLanding.Create),
        (ChangeUnit, Part_ChangeUnit.Create),
        (RuneLanding, Part_RuneLanding.Create),
        (Rune, Part_Rune.Create),
        (PvpUnlocked, Part_PvpUnlocked.Create),
        (HardMode, Part_HardMode.Create),
    ];

    /// <summary>
    /// Reads the ids without building a part, so Tutorial.Reset can clear saved flags before Init
    /// has run.
    /// </summary>
    public static IEnumerable<string> RegisteredIds => Registry.Select(entry => entry.Id);

    /// <summary>
    /// Within a group the order is the order of play: when FirtMission ends, UnitSpawn becomes the
    /// only candidate, and the group's flags are saved once UnitSpawn ends. Each id after a group's
    /// first must be in Registry, as Tutorial looks it up with an indexer that throws.
    /// </summary>
    public static Tutorial.TutorialDef Create(UiContext context) => new()
    {
        Parts = new(Registry.Select(entry => KeyValuePair.Create(entry.Id, entry.Build(context, entry.Id)))),
        JoinedParts =
        [
            [GoToMap, FirtMission, UnitSpawn],
            [FreeGachaMap, FreeGacha],
            [EnergyUse, UseGrandpa],
            [Swipe, Zoom],
            [HeroUpgLanding, HeroUpgBuy],
            [StaminaRefreshMap, StaminaRefreshLanding, StaminaRefresh],
            [TierUpgradeLanding, TierUpgrade],
            [CraftLanding, Craft],
            [DisassembleUnitMap, DisassembleUnitLanding, DisassembleUnit],
            [ChangeUnitLanding, ChangeUnit],
            [RuneLanding, Rune],
        ],
    };
}

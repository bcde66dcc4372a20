/*
 * Guides the player from the village to the free orb in a chain of nested waits, each of which is
 * set up only when the one around it fires. The click on the tent removes its pointer and gives
 * back the other buildings. The opening of the shop then locks its scrolling, brings up the
 * narrator and points at the orb.
 */
using App.Screens.Home;
using App.Screens.Shop;
using Lib.Ui;
using static App.Tutorials.NarratorController.NaratorEmotion;
using static App.Tutorials.NarratorController.NaratorType;

namespace App.Tutorials;

/// <summary>Leads into the summoning tent and to its free orb.</summary>
public static class Part_FreeGacha
{
    public static Part Create(UiContext context, string id)
    {
        const string freeOrb = "Clouded_Summoning_Orb", shop = ShopWindowController.WindowName;
        var tent = context.PointInScene(VillageNames.SummonTent, VillageNames.Village);
        var orb = context.Point(freeOrb, mirrored: true);
        // The end actions undo what the innermost wait put up: the narrator, the orb's pointer and
        // the shop window. The cast with its null check skips the scroll lock when the window
        // found is not a ShopWindowController.
        return new Part(id)
        {
            StartTrigger = Stages.InVillage,
            Conditions = [Steps.After(RCTutorial.FreeGachaMap)],
            StartActions =
            [
                tent,
                Stages.PanTo(VillageNames.SummonTent),
                Steps.On(Trigger.Click(VillageNames.SummonTent),
                    tent.Removal(),
                    Stages.OtherBuildings(VillageNames.SummonTent, on: true),
                    Steps.On(Trigger.Opened(shop),
                        new(() => (context.WindowManager.GetWindow(shop) as ShopWindowController)?.DisableScrollAndMask()),
                        context.Say(DOWN_RIGHT, HAPPY, "STR_TUTORIAL_FREE_GACHA"),
                        orb)),
                Stages.OtherBuildings(VillageNames.SummonTent, on: false),
            ],
            EndTrigger = Trigger.Click(freeOrb),
            EndActions = [context.Close(NarratorController.Lower, atOnce: true), orb.Removal(), context.Close(shop, atOnce: true)],
        };
    }
}

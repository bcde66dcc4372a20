using App.Screens.Battle;
using App.Screens.Home;
using App.Ui;
using Lib.Ui;

namespace App.Tutorials;

/// <summary>Follows the player from the first summon, over the village and the map, into the next battle.</summary>
public static class Part_FreeGachaBackToMap
{
    public static Part Create(UiContext context, string id)
    {
        var ok = context.Point("BtnOK", mirrored: true);
        var gate = context.PointInScene(VillageNames.Gate, VillageNames.Village);
        var camp = context.PointInScene("Slot2", "Episode1", mirrored: true);
        var fight = context.Point("BtnFight", "PnlContent", mirrored: true);

        // A highlight remembers the buttons as it finds them, so the one before it has to go first.
        WaitForEventAction[] waits =
        [
            Steps.On(Trigger.Click("BtnOK"), ok.Removal()),
            Steps.On(Stages.InVillage, gate),
            Steps.On(Stages.OnMap, gate.Removal(), Stages.HoldMapAt("ep01_main02"), camp),
            Steps.On(Trigger.Click(VillageNames.Gate), gate.Removal()),
            Steps.On(Trigger.Opened(PrebattleWindowController.WindowName), gate.Removal(), camp.Removal(), Stages.FreeMap, fight),
        ];
        return new Part(id)
        {
            StartTrigger = Trigger.SceneLoaded(RCUiConfig.Scene.Gacha),
            Conditions = [Steps.After(RCTutorial.FreeGacha)],
            StartActions = [ok, .. waits],
            EndTrigger = Trigger.Click("BtnFight"),
            EndActions = [fight.Removal(), gate.Removal(), new(() => Array.ForEach(waits, wait => wait.Cancel()))],
        };
    }
}

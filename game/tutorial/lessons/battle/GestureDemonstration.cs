using App.Ui;
using Lib.Ui;

namespace App.Tutorials;

/// <summary>The hand showing a camera gesture over a battle whose buttons are blocked.</summary>
internal sealed class GestureDemonstration(UiContext context, string gesture)
{
    private SceneObject? hand;
    private EnableAllButtons? block;

    /// <summary>The gestures are taught in the third mission.</summary>
    public static List<Condition> Conditions => [MissionCondition.WithId("ep01_main03"), new MissionBattleCondition()];

    public void Begin()
    {
        hand = context.Demonstrate(gesture, context.UiManager.SceneCanvas.TopPanel.Owner);
        block = new EnableAllButtons(false);
        block.Perform();
    }

    /// <summary>Also for a player who made the gesture before the narrator had finished.</summary>
    public void End()
    {
        context.WindowManager.CloseWindow(NarratorController.Upper);
        hand?.Destroy();
        block?.Restore();
        (hand, block) = (null, null);
    }
}

using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Tutorials;

/// <summary>Blocks every button that is active now; set to enabled and performed again, it gives each its state back.</summary>
public sealed class EnableAllButtons(bool enable) : TAction
{
    private readonly List<BlockedButton> buttonsState = [];

    /// <summary>What the player is to reach. The windows that cover it stay usable, or they could never be closed.</summary>
    public SceneObject? Goal { get; init; }

    public void SetEnabled(bool enabled) => enable = enabled;

    /// <summary>Ends the block.</summary>
    public void Restore()
    {
        SetEnabled(true);
        Perform();
    }

    protected override void Act()
    {
        if (enable && buttonsState.Count > 0)
        {
            buttonsState.ForEach(button => button.IfAlive()?.Release(this));
            return;
        }

        foreach (var button in Lookup.Canvas.GetAllInChildren<CButton>().Where(button => enable || !StaysUsable(button)))
        {
            if (!enable)
                buttonsState.Add(button.Owner.GetOrAdd<BlockedButton>().Hold(this));
            button.Interactable = enable;
        }
    }

    private static Canvas? WindowOf(SceneObject member) => member.GetInParents<Window>()?.Get<Canvas>();

    /// <summary>A window in the front layer may hold the only way to reach the server again.</summary>
    private bool StaysUsable(CButton button) => WindowOf(button.Owner) is { } window
        && (window.SortingLayer == SortingLayers.UiFront || (Goal is not null && window.SortingOrder > (WindowOf(Goal)?.SortingOrder ?? 0)));
}

using Lib.Ui.Comp;

namespace App.Tutorials;

/// <summary>Blocks every button that is active now; set to enabled and performed again, it gives each its state back.</summary>
public sealed class EnableAllButtons(bool enable) : TAction
{
    private readonly List<BlockedButton> buttonsState = [];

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

        foreach (var button in Lookup.Canvas.GetAllInChildren<CButton>())
        {
            if (!enable)
                buttonsState.Add(button.Owner.GetOrAdd<BlockedButton>().Hold(this));
            button.Interactable = enable;
        }
    }
}

using Lib.Ui.Comp;

namespace App.Tutorials;

/// <summary>Blocks every button that is active now; set to enabled and performed again, it gives each its state back.</summary>
public sealed class EnableAllButtons(bool enabled) : TAction
{
    private readonly Dictionary<CButton, bool> buttonsState = [];

    public void SetEnabled(bool enable) => enabled = enable;

    /// <summary>Ends the block.</summary>
    public void Restore()
    {
        SetEnabled(true);
        Perform();
    }

    protected override void Act()
    {
        if (enabled && buttonsState.Count > 0)
        {
            foreach (var (button, interactable) in buttonsState)
                button.IfAlive()?.Interactable = interactable;
            return;
        }

        foreach (var button in Lookup.Canvas.GetAllInChildren<CButton>())
        {
            if (!enabled)
                buttonsState.TryAdd(button, button.Interactable);
            button.Interactable = enabled;
        }
    }
}

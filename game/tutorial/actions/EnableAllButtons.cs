using App.Shell;
using Lib.Ui.Comp;

namespace App.Tutorials;

/// <summary>Switches every button of the interface off; enabled and performed again, it gives each its earlier state back.</summary>
public sealed class EnableAllButtons(bool enable)
{
    private const string TopCanvas = "TopCanvas";

    private readonly Dictionary<CButton, bool> buttonsState = [];
    private bool enabled = enable;

    public void SetEnabled(bool value) => enabled = value;

    public void Perform()
    {
        if (!enabled)
            AllButtons().ForEach(Block);
        else if (buttonsState.Count == 0)
            AllButtons().ForEach(button => button.Interactable = true);
        else
            Restore();
    }

    private static List<CButton> AllButtons() =>
    [
        .. Root.Instance.UiManager.SceneCanvas.GetAllInChildren<CButton>(),
        .. Stage.Current.Find(TopCanvas)?.GetAllInChildren<CButton>() ?? [],
    ];

    private void Block(CButton button)
    {
        buttonsState.TryAdd(button, button.Interactable);
        button.Interactable = false;
    }

    private void Restore()
    {
        foreach (var (button, interactable) in buttonsState)
            button.IfAlive()?.Interactable = interactable;
    }
}

using Lib.Ui;

namespace App.Screens.Hero;

/// <summary>A window that lists things to choose from. Its parameter says whether the menu bar stands in front of it.</summary>
public abstract class PickerController : WindowController
{
    private bool chosen;

    public sealed override void Init(object? param)
    {
        HudInFront = param as bool? ?? throw new ArgumentException("A picker is opened with a bool.", nameof(param));
        CreateRows();
    }

    protected abstract void CreateRows();

    /// <summary>Reports the choice and closes. Clicks during the closing animation choose nothing more.</summary>
    protected void Choose(Action<string>? report, string id)
    {
        if (chosen)
            return;

        chosen = true;
        report?.Invoke(id);
        CloseWindow();
    }
}

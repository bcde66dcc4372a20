/*
 * Shows the summoner with the user's name and lets the player switch hair. Init finds the
 * container of custom visuals on the displayed body, ChangeHair changes it, and Confirm sends its
 * indexes to the server.
 */
using App.Ui;
using App.Vis;
using Lib.Ui;

namespace App.Screens.Hero;

/// <summary>Lets the player try the summoner's hair styles. No screen opens it yet.</summary>
public sealed class HeroCustomController : WindowController
{
    public const string WindowName = "HeroCustomWindow";

    public CustomVisualDataContainer? CustomVisualContainer { get; private set; }

    public override void Init(object? param)
    {
        var view = Require<HeroCustomView>();
        if (Context.User.Name is { Length: > 0 } name)
        {
            view.InputNameField.Text = name;
            view.InputNameField.Placeholder?.Text = name;
        }

        view.SprCharacter.ShowSummoner(Context, "UI");
        // Must follow ShowSummoner, which provides the SpriteObj that is searched here. Without
        // the settings child the container stays null and ChangeHair does nothing.
        CustomVisualContainer = view.SprCharacter.SpriteObj!.Child(Bodies.SettingsName)?.Get<CustomVisualDataContainer>();
    }

    public void ChangeHair() => CustomVisualContainer?.GetCustomVisualData("Hair")?.SwitchVisual();

    public void Confirm()
    {
        // Without a container there is nothing to send; otherwise the window closes only in the
        // reply's callback.
        if (CustomVisualContainer is null)
            CloseWindow();
        else
            Context.User.Actions.UpdateUserAvatar("", CustomVisualContainer.GetCustomVisualIndexes(), _ => CloseWindow());
    }
}

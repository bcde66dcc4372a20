/*
 * Init shows each switch's stored value and listens to its button; a click flips the switch and
 * passes the new state to the game options. Option pairs the storage key with the setter for both
 * paths.
 */
using App.Shell;
using Lib.Ui;
using static App.Shell.OptionsDefs.Options;
using static App.Ui.SwitchController;

namespace App.Ui;

/// <summary>A window whose switches show and change the stored options.</summary>
public abstract class SwitchesWindowController : WindowController
{
    public override void Init(object? param)
    {
        foreach (var option in GetAllInChildren<SwitchController>())
        {
            option.Init(option.Type, Root.Instance.DataSaver.GetBool(Option(option.Type).Key));
            option.View.BtnSwitch.OnClick.Add(() => OnSwitchClick(option));
        }
    }

    public virtual void OnSwitchClick(SwitchController option)
    {
        // Flips first, so that On already holds the new value when it is stored.
        option.Switch();
        Option(option.Type).Set(option.On);
    }

    /// <summary>
    /// The last arm takes every type not named above it, so a new type needs its own arm before it.
    /// </summary>
    private static (string Key, Action<bool> Set) Option(SwitchType type) => (type, Root.Instance.GameOptions) switch
    {
        (SwitchType.ST_SFX, var options) => (SfxEnabled, options.SetSfx),
        (SwitchType.ST_MUSIC, var options) => (MusicEnabled, options.SetMusic),
        (SwitchType.ST_PUSH_NOTIF, var options) => (PushNotifEnabled, options.SetPushNotif),
        (_, var options) => (BlurEnabled, options.SetBlur),
    };
}

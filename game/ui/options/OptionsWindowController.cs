using App.Shell;
using Lib.Ui;
using static App.Shell.OptionsDefs.Options;
using static App.Ui.SwitchController;

namespace App.Ui;

/// <summary>What both options windows do: their switches show and store options, and their reset asks first.</summary>
public abstract class OptionsWindowController : WindowController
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
        option.Switch();
        Option(option.Type).Set(option.On);
    }

    public void AskToReset() => Context.WindowManager.OpenWindow("ConfirmationWindow", new ConfirmationController.Param
    {
        Text = Context.Text("STR_RESET"),
        ActionAfterCloseAnim = true,
        OkAction = ResetProgress,
    });

    protected abstract void ResetProgress();

    private static (string Key, Action<bool> Set) Option(SwitchType type) => (type, Root.Instance.GameOptions) switch
    {
        (SwitchType.ST_SFX, var options) => (SfxEnabled, options.SetSfx),
        (SwitchType.ST_MUSIC, var options) => (MusicEnabled, options.SetMusic),
        (SwitchType.ST_PUSH_NOTIF, var options) => (PushNotifEnabled, options.SetPushNotif),
        (_, var options) => (BlurEnabled, options.SetBlur),
    };
}

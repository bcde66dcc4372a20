using App.Net;
using App.Shell;

namespace App.Ui;

/// <summary>The options window of the home scene: sound, agreements, social login, reset and two developer buttons.</summary>
public sealed class TmpOptionsController : OptionsWindowController
{
    public const string WindowName = "TmpOptionsWindow";

    private bool waitingForNet;

    /// <summary>Runs just before the restart that follows a reset.</summary>
    public event Action? OnReset;

    public override void Init(object? param)
    {
        base.Init(param);
        Require<TmpOptionsView>().Initialze();
    }

    public override void OnSwitchClick(SwitchController option)
    {
        base.OnSwitchClick(option);
        Context.SoundManager.PlaySfx(option.On ? "ButtonOn" : "ButtonOff");
    }

    public void Back()
    {
        if (!waitingForNet)
            CloseWindow();
    }

    public void ShowAgreement(string page) => Context.WindowManager.OpenWindow(EulaController.WindowName, page);

    public void LogIn() => Context.AskForSocialLogin();

    /// <summary>Asks the server for currency and, if wanted, for all content.</summary>
    public void ApplyCheat(bool unlockAll)
    {
        if (waitingForNet)
            return;

        waitingForNet = true;
        Context.User.Actions.ApplyCheat(content: unlockAll, inbox: unlockAll, OnResponse);
        Context.UiManager.Tutorial.FinishTutorial();
    }

    protected override void ResetProgress()
    {
        ResetCallback.Do();
        OnReset?.Invoke();
        Root.Instance.Restart();
    }

    private void OnResponse(EmptyResponse reply) => waitingForNet = false;
}

/*
 * Drives the loading window through one static reference, so that callers need not hold the view.
 * Show opens the window, or reuses the open one, and sets the bar to zero; the progress and text
 * methods then update it. Hide works in two stages: it starts a transition, and once that covers
 * the screen, OnCovered closes the window, forgets the reference and lets the transition out.
 */
using Engine.Ui;
using Lib.Core;

namespace App.Shell;

/// <summary>The loading screen. Its static members work on the one that is shown, and do nothing when none is.</summary>
public sealed class LevelLoadingVisual : BehaviourGod
{
    public const string WindowName = "LoadingWindow";
    public const string MainHints = "MainHints";

    private static LevelLoadingVisual? loading;

    public SceneObject ProgressBar = null!;
    public Label LoadingText = null!, PrivacyPolicyText = null!, ClientVersion = null!, UserID = null!, HintText = null!;
    public Image LoadingFill = null!, DownloadingFill = null!;

    public bool ShowProgressBar
    {
        get => ProgressBar.Active;
        set => ProgressBar.Active = value;
    }

    public bool ShowTextProgressBar
    {
        get => LoadingText.Owner.Active;
        set => LoadingText.Owner.Active = value;
    }

    public bool ShowPrivacyPolicy
    {
        get => PrivacyPolicyText.Owner.Active;
        set => PrivacyPolicyText.Owner.Active = value;
    }

    /// <summary>
    /// The field can still point to a window that has been destroyed elsewhere; IfAlive makes that
    /// null, and Show then opens a new one.
    /// </summary>
    private static LevelLoadingVisual? Shown => loading.IfAlive();

    /// <summary>Opens the screen with a hint of the group, or resets the one that is open.</summary>
    public static LevelLoadingVisual? Show(
        bool showProgressBar = true, bool showTextProgress = false, bool showPrivacyPolicy = false, string hintGroup = MainHints)
    {
        if (Shown is null)
        {
            loading = Root.Instance.UiManager.WindowManager.OpenWindow(WindowName, addBG: false)?.Get<LevelLoadingVisual>();
            // The hint is chosen just on opening. A reset keeps the hint on view and ignores
            // hintGroup.
            loading?.ShowHint(hintGroup);
        }

        // Still null if no window opened or it lacks this component.
        if (Shown is not { } view)
            return null;

        view.ShowProgressBar = showProgressBar;
        view.ShowTextProgressBar = showTextProgress;
        view.ShowPrivacyPolicy = showPrivacyPolicy;
        SetProgress(0);
        SetLoadingBarType(download: false);
        return view;
    }

    /// <summary>
    /// Takes 0 to 100, while the fill runs from 0 to 1. Both fills get the value, so a change of
    /// bar type keeps the progress.
    /// </summary>
    public static void SetProgress(float percent)
    {
        if (Shown is { } view)
            view.LoadingFill.FillAmount = view.DownloadingFill.FillAmount = percent / 100;
    }

    public static void SetText(string text) => Shown?.LoadingText.Text = text;

    /// <summary>
    /// With no screen shown the right-hand sides are not evaluated; with one shown, the session's
    /// user must already exist.
    /// </summary>
    public static void SetClientAndUserID()
    {
        Shown?.UserID.Text = $"ID: {Root.Instance.Session.User.Id}";
        Shown?.ClientVersion.Text = Root.GetClientVersionTxt();
    }

    public static void SetLoadingBarType(bool download)
    {
        Shown?.DownloadingFill.Owner.Active = download;
        Shown?.LoadingFill.Owner.Active = !download;
    }

    /// <summary>Spreads the bar evenly over the files; <paramref name="current"/> counts from 1.</summary>
    public static void OnDownloadProgress(string bundleName, float progress, int current, int fileCount)
    {
        // A count of zero would make the share per file below a division by zero.
        if (fileCount <= 0 || Shown is not { } view)
            return;

        // The first report of a download finds the other fill active and switches over; later
        // reports skip this, so the bar is not set back.
        if (!view.DownloadingFill.Owner.Active)
        {
            SetLoadingBarType(download: true);
            SetProgress(0);
            view.ShowTextProgressBar = true;
        }

        current = Math.Min(current, fileCount);
        // With 4 files, the third half done gives 25 * (3 - 1 + 0.5) = 62.5. A progress of 0
        // leaves the bar as it is, though the text still moves on.
        if (progress > 0)
            SetProgress(100f / fileCount * (current - 1 + progress));

        SetText($"{Root.Instance.Text.GetText("STR_DOWNLOADING_CONTENT")} {current} / {fileCount}");
    }

    /// <summary>Closes the screen under the cover of a transition.</summary>
    public static void Hide()
    {
        if (Shown is null)
            return;

        var root = Root.Instance;
        // Subscribed before the transition starts, so that its end cannot be missed.
        root.UiManager.OnTransitionInFinished += OnCovered;
        root.StartRoutine(root.UiManager.ShowTransition());
    }

    private static void OnCovered()
    {
        var root = Root.Instance;
        // The event belongs to the UI manager; if the handler stayed on, the next transition would
        // run it again.
        root.UiManager.OnTransitionInFinished -= OnCovered;
        root.UiManager.WindowManager.CloseWindow(WindowName, immediately: true);
        loading = null;
        root.StartRoutine(root.UiManager.HideTransition());
    }

    private void ShowHint(string group)
    {
        // An unknown group gives an empty list, which leaves the line blank and keeps Rng.Pick
        // from being asked to choose from nothing.
        var hints = Require<Hints>().GetHints(group);
        HintText.Text = hints.Count == 0 ? "" : Root.Instance.Text.GetText(Rng.Pick(hints));
    }
}

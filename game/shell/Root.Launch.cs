using App.Services;
using App.Ui;
using App.Vis;
using Lib.Analytics;
using Lib.Core;
using Lib.Res;
using Lib.Ui.Evt;

namespace App.Shell;

public sealed partial class Root
{
    private const int MissionsBeforeHome = 3;

    private string? firstSceneToLoad;

    /// <summary>Everything is packaged, so there is nothing to download and nothing to report.</summary>
    public IEnumerator<Wait> StartAssetBundleDownload(BundleProgress onProgress)
    {
        LevelLoadingVisual.SetProgress(30);
        yield return Wait.Frame;
    }

    private static void ShowLoadingScreen() => LevelLoadingVisual.Show(showPrivacyPolicy: true);

    /// <summary>From the end of the boot sequence to the request for the first scene.</summary>
    private IEnumerator<Wait> Launch()
    {
        LevelLoadingVisual.SetClientAndUserID();
        RestartAction += UnregisterEvents;
        StartPlatformServices();
        Res.ObjectPool.PoolTransform = new SceneObject(BattlePool.ContainerName) { KeepAcrossScenes = true }.Spawn().Transform;
        ShowLoadingScreen();
        yield return StartRoutine(StartAssetBundleDownload(LevelLoadingVisual.OnDownloadProgress));

        LevelLoadingVisual.SetProgress(80);
        yield return StartRoutine(Sound.LoadSoundDef());
        yield return StartRoutine(UiManager.Fonts.UpdateMe());
        yield return Wait.Frame;

        LevelLoadingVisual.SetProgress(90);
        RCMenuCache.UpdateCacheForPlayerTeam();
        LevelLoadingVisual.SetProgress(100);
        yield return Wait.Frame;

        // A restart asked for meanwhile must not be overtaken by the first scene.
        if (!BootFinished)
            yield break;

        firstSceneToLoad = Session.User.GetFinishedMissionCount() < MissionsBeforeHome ? RCUiConfig.Scene.Map : RCUiConfig.Scene.Landing;
        Event.Register(OnUiEvent);
        UiManager.LoadScene(firstSceneToLoad, onFinished: NotificationManager.PerformNotificationDeeplink);
    }

    private void StartPlatformServices()
    {
        var social = PlatformServices.Social;
        if (!social.IsInitialized)
            social.Init(Settings.Get(Version_Platform.Test ? "SOCIAL_TEST_APP_ID" : "SOCIAL_APP_ID", "local"), "en_US", social.ActivateApp);

        NotificationManager.Init();
        if (!Experimentation.Passes(Experimentation.AskForPushPermissionLater))
            NotificationManager.Register();

        // Outside services get the public id: the user key is the account's secret.
        var playerId = Session.User.Id;
        AnalyticsServices.Current.Attribution.Start(Settings.Get("ATTRIBUTION_KEY", "local"), playerId);
        AnalyticsManager.Instance.SessionStart(playerId);
    }

    private void OnUiEvent(Event uiEvent)
    {
        if (uiEvent.Type != Types.SceneLoaded || uiEvent.Param != firstSceneToLoad)
            return;

        Event.Unregister(OnUiEvent);
        LevelLoadingVisual.Hide();
    }

    /// <summary>Drops every listener of the player model, whose scene objects are about to be destroyed.</summary>
    private void UnregisterEvents() => Session.User.Events = new User.UserEvents();
}

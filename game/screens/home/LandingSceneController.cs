/*
 * Runs the overlay above the village. Init fills the caches, shows the stats, wires the buttons
 * and subscribes to inbox, appearance and window events; OnDestroy undoes the subscriptions.
 * Afterwards the events update single parts, while Refresh redraws the stats as a whole. Which
 * mail has been seen is kept in the key-value store, and the profile photo in static fields, so
 * both outlast this controller.
 */
using App.Screens.Hero;
using App.Screens.Quests;
using App.Screens.Shop;
using App.Screens.Social;
using App.Screens.Units;
using App.Shell;
using App.Ui;
using App.User;
using Engine.Drawing;
using Engine.Platform;
using Lib.Ui;

namespace App.Screens.Home;

/// <summary>The overlay above the village: the player's standing, the running boosters, and the ways to mail, quests and options.</summary>
public sealed class LandingSceneController : UiSceneController
{
    /// <summary>The highest message id that the player has opened the mailbox for.</summary>
    private const string LastReadKey = "LastMessageIdRead";

    /// <summary>
    /// Set together with the URL below, so a cached photo can be matched to its address without
    /// loading it again.
    /// </summary>
    private static Sprite? profilePhotoCache;
    private static string? profilePhotoCacheUrl;

    public BoostersController BoostersCntr = null!;

    /// <summary>
    /// Kept so that unsubscribing uses the very object that was subscribed to. Null means Init has
    /// not got that far, and there is nothing to undo.
    /// </summary>
    private IUserEvents? events;

    private static KeyValueStore Store => Stage.Current.Host.Store;

    private LandingSceneView LandingView => Require<LandingSceneView>();

    private IUser User => Context.User;

    public override void Init()
    {
        RCMenuCache.UpdateCacheForPlayerTeam();
        RCMenuCache.CacheMostlyUsedWindows();
        RCMenuCache.CacheAllUiItems();
        InitStats();
        InitButtons();

        events = User.Events;
        events.OnInboxUpdated += OnInboxUpdated;
        events.OnVisualChanged += OnVisualChanged;
        Context.WindowManager.ActionCloseWindowCalled += OnWindowClose;

        StarLimitWarning.ShowIfDue(Context);

        // The village does not show a lost defence, so nobody takes the result.
        User.Inbox.Accept(new AttackVisitor(Stage.Current.Find<LandingScene>(), onResult: null));
    }

    public void Refresh() => InitStats();

    protected override void OnDestroy()
    {
        // The handlers are removed only when the scene goes while the game runs on; on quitting
        // that step is skipped.
        if (!Root.IsQuitting)
            UnregisterEvents();
    }

    private void UnregisterEvents()
    {
        if (events is null)
            return;

        events.OnInboxUpdated -= OnInboxUpdated;
        events.OnVisualChanged -= OnVisualChanged;
        Context.WindowManager.ActionCloseWindowCalled -= OnWindowClose;
    }

    private void InitStats()
    {
        // Makes sure the key exists before OnInboxUpdated compares against it; an existing value
        // is kept.
        if (!Store.HasKey(LastReadKey))
            Store.SetInt(LastReadKey, 0);
        OnInboxUpdated();
        CheckQuestNotification();

        // At the cap the bar is full whatever the XP. Below it, 50 of 200 gives 0.25, and XP under
        // 1 gives 0 without dividing.
        var atLevelCap = User.Level == User.Data.Globals.MaxSummonerLevel;
        LandingView.Init(
            level: $"{Context.Text("STR_LEVEL")} {User.Level}",
            xp: $"{Context.Text("STR_XP")} {User.CurrentXp}/{User.XpToNextLevel}",
            xpBar: atLevelCap ? 1 : User.CurrentXp < 1 ? 0 : (float)User.CurrentXp / User.XpToNextLevel,
            trophy: $"{User.Trophies}");
        // Must come before InitBoosters, because AddBooster passes this context on to each entry
        // and takes tooltip texts from it.
        BoostersCntr.InjectUiContext(Context);
        InitBoosters();
    }

    /// <summary>
    /// Can run repeatedly, as AddBooster refreshes a type already shown instead of adding it twice.
    /// </summary>
    private void InitBoosters() => User.TimedEffects.ForEach(BoostersCntr.AddBooster);

    private void InitButtons()
    {
        // Loads the photo that is already set, since the event reports only later changes.
        OnVisualChanged();
        LandingView.BtnMail.OnClick.Add(OpenMailbox);
        LandingView.BtnOptions.OnClick.Add(OpenOptions);
        LandingView.BtnQuests.OnClick.Add(OpenQuests);
        LandingView.BtnHero.OnClick.Add(() => Context.WindowManager.OpenWindow(HeroWindowController.WindowName));
        LandingView.BtnBack.OnClick.Add(() => Context.WindowManager.OpenWindow(QuitController.WindowName));
    }

    private void OpenMailbox()
    {
        // Opening the mailbox marks everything up to the newest id as read, which also clears the
        // badge.
        if (Store.GetInt(LastReadKey) != User.Inbox.LastId)
        {
            Store.SetInt(LastReadKey, User.Inbox.LastId);
            LandingView.SetNewMsgNotif(false);
        }

        Context.WindowManager.OpenWindow(MailboxController.WindowName);
    }

    private void OpenOptions()
    {
        // The pattern covers a window that did not open or is of another type; then there is no
        // reset to listen for.
        if (Context.WindowManager.OpenWindow(TmpOptionsController.WindowName) is TmpOptionsController options)
            options.OnReset += Refresh;
    }

    private void OpenQuests()
    {
        // Clears the badge on opening even if rewards stay unclaimed; the next Refresh checks the
        // quests again.
        LandingView.SetQuestCompletedNotif(false);
        Context.WindowManager.OpenWindow(QuestsWindowController.WindowName);
    }

    private void CheckQuestNotification() => LandingView.SetQuestCompletedNotif(User.ClaimableQuests().Any());

    private void OnInboxUpdated()
    {
        LandingView.SetTrophy($"{User.Trophies}");
        // With message 5 stored as read and 7 the newest, the badge shows; at 7 and 7 it does not.
        LandingView.SetNewMsgNotif(User.Inbox.LastId > Store.GetInt(LastReadKey));
    }

    private void OnWindowClose(string window)
    {
        // Boosters may have been bought in the shop, so the row is brought up to date when it
        // closes.
        if (window == ShopWindowController.WindowName)
            InitBoosters();
    }

    /// <summary>
    /// Without a URL nothing is loaded, and the picture shown stays as it is.
    /// </summary>
    private void OnVisualChanged()
    {
        if (User.Customization.ProfilePhotoUrl is { Length: > 0 } url)
            StartRoutine(LoadProfilePhoto(url));
    }

    private IEnumerator<Wait> LoadProfilePhoto(string url)
    {
        // Waits for the download only when the cached address differs; otherwise the routine goes
        // straight on.
        if (url != profilePhotoCacheUrl)
            yield return StartRoutine(PhotoLoader.Load(url, photo => (profilePhotoCache, profilePhotoCacheUrl) = (photo, url)));
        // The address is checked again because the load may not have delivered a photo, or another
        // one may have taken the cache meanwhile. In those cases the current picture stays.
        if (url == profilePhotoCacheUrl && profilePhotoCache is not null)
            LandingView.SetPlayerPhoto(profilePhotoCache);
    }
}

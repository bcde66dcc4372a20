/*
 * Answers the clicks on the village's buildings and keeps the two badges up to date. Each click
 * handler names a sound and a target, then goes through Travel to change scene or through Open to
 * show a window. The badges are worked out afresh at creation, on each currency change and when a
 * free chest has been bought.
 */
using App.Screens.Pvp;
using App.Screens.Shop;
using App.Screens.Social;
using App.Shell;
using App.Ui;
using App.User;
using Lib.Ui;
using Lib.Ui.Evt;

namespace App.Screens.Home;

/// <summary>Where the village's buildings lead, and the badges that say a summon or a chest is waiting.</summary>
public sealed class LandingSceneEventHandler : Controller
{
    public LandingScene LandingScene = null!;

    /// <summary>
    /// Kept from OnCreate so that OnDestroy detaches from the very object it subscribed to; null
    /// until then.
    /// </summary>
    private IUserEvents? events;

    private IUser User => Context.User;

    public void OnPVEButtonClick() => Travel("Landing_Pve", RCUiConfig.Scene.Map);

    public void OnPVPButtonClick() => Open("Landing_Pvp", PvpWindowController.WindowName);

    public void OnTraderButtonClick() => Open("Landing_Trader", ShopWindowController.WindowName, ScreenLinks.BoosterShop);

    public void OnPartyButtonClick() => Travel("Landing_Party", RCUiConfig.Scene.TeamManagement);

    public void OnGachaButtonClick() => Open("Landing_Gacha", ShopWindowController.WindowName, ScreenLinks.GachaShop);

    public void OnTavernButtonClick() => Open("Landing_Tavern", SocialWindowController.WindowName);

    public void OnCraftingButtonClick() => Travel("Landing_Crafting", RCUiConfig.Scene.Inventory);

    protected override void OnCreate()
    {
        events = User.Events;
        events.OnCurrencyChanged += CheckBadges;
        Event.Register(OnUiEvent);
        CheckBadges();
    }

    protected override void OnDestroy()
    {
        // If OnCreate has not run there is nothing to detach, and while the program quits the
        // detaching is skipped.
        if (Root.IsQuitting || events is null)
            return;

        events.OnCurrencyChanged -= CheckBadges;
        Event.Unregister(OnUiEvent);
    }

    private void Travel(string sound, string scene)
    {
        Context.SoundManager.PlaySfx(sound);
        Context.UiManager.LoadScene(scene, withTransition: true);
    }

    private void Open(string sound, string window, object? param = null)
    {
        Context.SoundManager.PlaySfx(sound);
        Context.WindowManager.OpenWindow(window, param);
    }

    private void OnUiEvent(Event uiEvent)
    {
        if (uiEvent.Type == Types.FreeChestBought)
            CheckBadges();
    }

    private void CheckBadges()
    {
        // Until one mission is finished both badges stay off, so a new player with a free pack and
        // a free chest sees neither.
        var hasPlayed = User.GetFinishedMissionCount() > 0;
        LandingScene.GachaNotif.Active = hasPlayed && User.PacksWithinReach().Any();
        LandingScene.ChestNotif.Active = hasPlayed && User.HasFreeChest();
    }
}

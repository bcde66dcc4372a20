/*
 * Drives the crafting window as a walk from item to item. Init looks for the craft animation in
 * the stage and calls Refresh, which redraws the window for one item; a click on an ingredient
 * refreshes with that ingredient, and PreviousPage goes back through pagesHistory, whose top is
 * the current item. Craft sends the request, and the reply redraws the page and plays the
 * animation. Close refreshes the screens below after a craft, while a click on a mission closes
 * the window and loads the map.
 */
using App.Data;
using App.Screens.Units;
using App.Shell;
using App.Tutorials;
using App.Ui;
using App.User;
using App.WorldMap;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Inventory;

/// <summary>Shows where an item comes from: its recipe, which the player can walk down and craft, and the missions that drop it.</summary>
public sealed class CraftingWindowController : WindowController
{
    public const string WindowName = "CraftingWindow";
    public const string AnimationName = "CraftingBG";
    public const string AnimationPath = UiPaths.Menu + "CraftingWindow/" + AnimationName;

    public Template CraftIngredientItemRes = null!, CraftMissionItemRes = null!;

    private readonly List<CraftItemController> craftIngredientsCntrs = [];
    private readonly List<CraftMissionItemController> craftMissionCntrs = [];
    private readonly Stack<string> pagesHistory = [];
    private Template? craftAnimRes;
    private CraftAnimController? craftAnimCntr;
    private bool crafted;

    /// <summary>
    /// Throws while the history is empty, so it can be read only after Refresh has pushed the first
    /// item.
    /// </summary>
    public string CraftItemId => pagesHistory.Peek();

    /// <summary>
    /// True once there is an animation in the scene or a template to make one from; PlayAnimation
    /// depends on one of them.
    /// </summary>
    private bool CraftAnimLoaded => craftAnimCntr is not null || craftAnimRes is not null;

    private CraftableItem? CraftableItem => User.Data.Crafting.GetValueOrDefault(CraftItemId);

    private CraftingWindowView CraftingView => Require<CraftingWindowView>();

    private IUser User => Context.User;

    public override void Init(object? param)
    {
        // Must come before Refresh, because InitCraftButton hides the craft button while no
        // animation is available.
        craftAnimCntr = Stage.Current.Find(AnimationName)?.GetInChildren<CraftAnimController>(includeInactive: true);
        Refresh(param as string ?? throw new ArgumentException("The crafting window needs an item id.", nameof(param)));
        if (!CraftAnimLoaded)
            Root.Instance.StartRoutine(Root.Instance.Res.LoadAsync<Template>(AnimationPath, OnCraftBgLoaded));
    }

    public void Refresh(string itemId)
    {
        // Only a change of item is pushed, so redrawing the same page adds no entry. Going from A
        // to its ingredient B gives the stack A, B; going back pops B and refreshes A, which is
        // already on top.
        if (!pagesHistory.TryPeek(out var shown) || shown != itemId)
            pagesHistory.Push(itemId);

        CraftingView.Initialize(User.Data.Items[itemId], $"{User.Items.GetValueOrDefault(itemId)}x", Context);
        CraftingView.ShowBackButton(pagesHistory.Count > 1);
        CraftingView.ShowIngredients(CraftableItem is not null);
        CreateIngredients();
        InitCraftButton();
        CreateMissions();
    }

    /// <summary>
    /// Needs at least two pages, since CraftItemId has nothing to peek at once the only one is
    /// popped; Refresh hides the button in that case.
    /// </summary>
    public void PreviousPage()
    {
        pagesHistory.Pop();
        Refresh(CraftItemId);
    }

    public void Craft()
    {
        // Only the coins are checked here, because InitCraftButton has already disabled the button
        // if ingredients are short.
        var cost = new Cost { Soft = User.Data.Items[CraftItemId].CraftingCost };
        if (!User.CanPay(cost))
        {
            UiMessageBox.OpenNotEnoughResources(cost);
            return;
        }

        User.Actions.CraftItem(CraftItemId, new ReplyWait(Context, CraftingView.BtnClose).Until(OnCrafItemResponse));
    }

    public void Close()
    {
        if (crafted)
            RefreshScreensBelow();
        CloseWindow();
    }

    /// <summary>
    /// The load runs as a routine of Root, not of this window, so the window may be gone when it
    /// ends. If the template is null, the craft button stays hidden.
    /// </summary>
    private void OnCraftBgLoaded(Template? template)
    {
        craftAnimRes = template;
        this.IfAlive()?.InitCraftButton();
    }

    private void InitCraftButton()
    {
        var button = CraftingView.BtnCraft;
        button.Owner.Active = CraftAnimLoaded && CraftableItem is not null;
        if (CraftableItem is { } recipe)
            button.Interactable = User.CanPay(new Cost { Items = recipe.Ingredients });
    }

    private void CreateIngredients()
    {
        craftIngredientsCntrs.Refill(
            CraftableItem?.Ingredients ?? [],
            _ => AddRow<CraftItemController>(CraftIngredientItemRes, CraftingView.PnlIngredients, OnCraftItemClick),
            (row, need) => row.Init(need.Key, User.Items.GetValueOrDefault(need.Key), need.Value));
        CraftingView.PnlIngredients.Init();
    }

    private void CreateMissions()
    {
        var progress = User.GetMapProgress();
        var missions = User.Data.Utils.GetMissionsForDrop(CraftItemId);
        CraftingView.ShowMissions(missions.Count > 0);
        craftMissionCntrs.Refill(
            missions.OrderBy(id => User.Data.Missions[id].Order),
            _ => AddRow<CraftMissionItemController>(CraftMissionItemRes, CraftingView.PnlMissions, OnMissionItemClick),
            (row, id) => row.Init(id, IsMissionUnlocked(id, progress)));
        CraftingView.PnlMissions.Init();
    }

    /// <summary>
    /// The click is bound once to the row and not to its item, so a row that is filled again opens
    /// whatever it shows at that moment.
    /// </summary>
    private static T AddRow<T>(Template template, UiScrollView list, Action<T> onClick) where T : Component
    {
        var row = template.Instantiate().Require<T>();
        row.GetInChildren<CButton>()!.OnClick.Add(() => onClick(row));
        list.AddItem(row.Owner);
        return row;
    }

    /// <summary>
    /// The mission's own state must not be Locked, and an id with _hard or _hell also needs that
    /// mode to be available. An open mission with _hard in its id therefore still counts as locked
    /// while HardModeAvailable is false.
    /// </summary>
    private bool IsMissionUnlocked(string id, Dictionary<string, Def.MissionParam> progress) =>
        progress.GetValueOrDefault(id) is { State: not Def.MissionState.Locked }
        && (!id.Contains("_hard") || User.HardModeAvailable)
        && (!id.Contains("_hell") || User.HellModeAvailable);

    private void OnCraftItemClick(CraftItemController row) => Refresh(row.IngredientId);

    private void OnMissionItemClick(CraftMissionItemController row)
    {
        CloseWindow(immediately: true);
        var destination = new MapSceneController.Param { CenteredMission = row.NormalMissionId, MoveTant = true };
        Context.UiManager.LoadScene(RCUiConfig.Scene.Map, destination, withTransition: true);
    }

    private void OnCrafItemResponse()
    {
        // The reply can arrive after the window has been closed.
        if (!this.IsAlive())
            return;

        crafted = true;
        Refresh(CraftItemId);
        PlayAnimation();
        Context.UiManager.Tutorial.FinishTutorialPart(RCTutorial.CraftLanding, RCTutorial.Craft);
    }

    /// <summary>The animation stays in the scene, where later crafting windows find it by its name.</summary>
    private void PlayAnimation()
    {
        craftAnimCntr ??= craftAnimRes!.Instantiate().Named(AnimationName).GetInChildren<CraftAnimController>()!;
        // The animation may have been made by an earlier window, so it is pointed at this one
        // before it plays.
        craftAnimCntr.CraftWindowCntr = this;
        craftAnimCntr.Init([.. CraftableItem!.Ingredients.Keys], CraftItemId);
        craftAnimCntr.Play();
    }

    private void RefreshScreensBelow()
    {
        if (Context.WindowManager.GetWindow(UnitDetailController.WindowName) is UnitDetailController details)
        {
            details.GetPage<EvolvePageController>()?.Refresh();
            details.GetPage<PromotePageController>()?.Refresh();
        }

        Context.UiManager.Controllers.OfType<InventorySceneController>().FirstOrDefault()?.Refresh();
    }
}

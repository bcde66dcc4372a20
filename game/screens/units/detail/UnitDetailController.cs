/*
 * Runs the window of one owned unit. Init wires the potion panel and the experience bar to
 * callbacks here, fills the view and opens the pages; after that, clicks arrive through
 * BookmarkClick, ToggleLevelUp, AskToSell and Back. A potion click comes in as ShowXpProgression,
 * which changes the player model at once, while SaveUnitLevelUp passes the saving on to
 * LvlUpController. Its answer, OnPotionsApplied, ends the count and closes the window if Back has
 * asked for that. UnitStats looks its record up again at every read, so a copy held across a reply
 * may be out of date.
 */
using App.Data;
using App.Shell;
using App.Ui;
using App.User;
using Engine.Animation;
using Engine.Audio;
using Engine.Ui;
using Lib.Dbg;
using Lib.Ui;

namespace App.Screens.Units;

/// <summary>The window of one owned unit: its body, its level, and the pages for stats, perks, promotion and evolution.</summary>
public sealed class UnitDetailController : WindowController, IBookmarkHolder
{
    public const string WindowName = "UnitDetailWindow";

    /// <summary>
    /// These match the order of the tabs in UnitDetailTemplates.Window, so moving a tab there means
    /// changing them here.
    /// </summary>
    private const int StatsPage = 0, PerksPage = 1;
    /// <summary>
    /// Both are added to the window's own sorting order. In a window at 100 the body lies at 160,
    /// the plate at 250 and the stars at 251, so the stars stay in front of the body.
    /// </summary>
    private const int BodyOrder = 60, StarsOrder = 150;
    private const float StarWidth = 25;

    public LvlUpPanelController LvlUpController = null!;
    public Template SellRewardIconRes = null!;
    public UnitStarsController StarsController = null!;

    /// <summary>The plate behind the preview's stars.</summary>
    public SceneObject StarsOff = null!;

    /// <summary>
    /// Loops until stopped: ShowXpProgression starts it and RefreshLevel ends it.
    /// </summary>
    public AudioSource LoopedXpBarAudioSource = null!;

    /// <summary>What bumps and what flares when the unit gains a level.</summary>
    public List<ClipPlayer> LvlUpBumpAimators = [];

    /// <inheritdoc cref="LvlUpBumpAimators"/>
    public List<SceneObject> LvlUpGlows = [];

    private BookmarkPageController? actualPage;
    /// <summary>
    /// Null until a body has been built, so the first ShowMinionPreview builds one whichever form
    /// it is asked for.
    /// </summary>
    private bool? isMinionPreviewEvolved;
    /// <summary>
    /// True while Back waits for a save; OnPotionsApplied then closes the window.
    /// </summary>
    private bool closeWindowAfterSave;

    public List<BookmarkPageController> Pages { get; } = [];

    /// <summary>The player model's present record of the unit, which every reply may replace; after a sale, its last one.</summary>
    [RunTime]
    public UnitInfo UnitStats { get => field = User.Units.GetValueOrDefault(field.Id, field); private set; } = new();

    public UnitDetailView UnitDetailView => Require<UnitDetailView>();

    public bool IsAtLevelCap => UnitStats.Level == User.Data.Globals.MaxUnitLevel(UnitStats);

    private IUser User => Context.User;

    private int WindowSortingOrder => Require<Canvas>().SortingOrder;

    public override void Init(object? param)
    {
        // Has to come first, since the getter finds the unit by the id of the record stored here.
        // Null or another type throws.
        UnitStats = param as UnitInfo ?? throw new ArgumentException("The window needs a unit.", nameof(param));
        (LvlUpController.OnXpPotionClick, LvlUpController.OnXpPotionApplied) = (ShowXpProgression, OnPotionsApplied);
        (UnitDetailView.XpBarController.OnLevelUp, UnitDetailView.XpBarController.OnFinished) = (OnLevelGained, RefreshLevel);
        // Gives the view its context, which ShowMinionPreview needs for the name, so the order of
        // these two matters.
        UnitDetailView.Initialize(UnitStats, Context);
        ShowMinionPreview(UnitStats, nextEvolution: false);
        StarsOff.InsertCanvas(WindowSortingOrder + StarsOrder);
        StarsController.Owner.InsertCanvas(WindowSortingOrder + StarsOrder + 1);
        UnitDetailView.BtnSell.Owner.Active = CanBeSold();
        ShowSellRewards();

        actualPage = Bookmarks.Initialize(Pages, Context);
        GetPage<EvolvePageController>()?.View.BookmarkButton.Owner.Active = UnitStats.Definition.EvolvesInto != "";
    }

    /// <summary>
    /// Null if the window has no page of that type.
    /// </summary>
    public T? GetPage<T>() where T : BookmarkPageController => Pages.OfType<T>().FirstOrDefault();

    public void BookmarkClick(int index)
    {
        // Stands before the check for the same page, so that a click on the open tab still puts
        // the body back in place of the potions or of an evolved preview.
        ShowMinionPreview(UnitStats, nextEvolution: false);
        if (index == actualPage?.BookmarkIndex)
            return;

        actualPage = Bookmarks.ShowPage(Pages, actualPage, index);
        // The figures depend on level and equipped perks, so they are worked out again whenever
        // this page comes back.
        if (index == StatsPage)
            UnitDetailView.RefreshLvlUpStats(UnitStats, UnitStats.Level);
        UnitDetailView.ShowPlayerLevel(index != PerksPage);
        SaveUnitLevelUp(wait: false);
    }

    /// <summary>
    /// Brings the body panel forward in any case, but builds a new body only when the form changes.
    /// Init's call with false builds one; a second call with false stops at the check below.
    /// </summary>
    public void ShowMinionPreview(UnitInfo unitInfo, bool nextEvolution)
    {
        UnitDetailView.ShowMinion();
        if (nextEvolution == isMinionPreviewEvolved)
            return;

        isMinionPreviewEvolved = nextEvolution;
        // Ask for the next evolution only if the unit has one: EvolvesInto is used as a key
        // without a check.
        var shown = nextEvolution ? User.Data.Units[unitInfo.Definition.EvolvesInto] : unitInfo.Definition;
        var (body, layer) = (Context.UiBattleFactory.CreateUnit(shown.Id), Context.WindowManager.UseBlurring ? "UI2" : "UI");
        UnitDetailView.InitName(shown);
        UnitDetailView.UnitSprite.InsertSprite(unitInfo, body, destroyVisual: true, WindowSortingOrder + BodyOrder, layer);
        StarsController.AddStars(shown.Stars, StarWidth);
    }

    /// <summary>Gives the unit experience at once, ahead of the server, and counts it up on the bar.</summary>
    public void ShowXpProgression(int xp)
    {
        // The bar must get its start values before AddXpToUnit raises them. With 40 held and 100
        // given it counts from 40; in the other order it would start with the gain already
        // included.
        UnitDetailView.XpBarController.Init(UnitStats.CurrentXp, xp, UnitStats.Level, UnitStats);
        UnitDetailView.XpBarController.StartAnimation();
        ((IEditableUser)User).AddXpToUnit(UnitStats, xp);
        // Checked after the gain, so the potion that reaches the cap also locks the list.
        if (IsAtLevelCap)
            LvlUpController.DisableItems(true);
        if (Root.Instance.DataSaver.GetBool(OptionsDefs.Options.SfxEnabled) && !LoopedXpBarAudioSource.IsPlaying)
            LoopedXpBarAudioSource.Play();
    }

    /// <inheritdoc cref="LvlUpPanelController.SaveLevelUp"/>
    public bool SaveUnitLevelUp(bool wait) => LvlUpController.SaveLevelUp(wait);

    /// <summary>
    /// Closing the potions only brings the body back and saves nothing; opening them sets the list
    /// up again.
    /// </summary>
    public void ToggleLevelUp()
    {
        if (UnitDetailView.LvlUpPanelVisible)
        {
            UnitDetailView.ShowMinion();
            return;
        }

        UnitDetailView.ShowLvlUpMinion();
        LvlUpController.Init();
    }

    public void AskToSell() => Context.Ask(new()
    {
        ID = QuestionDefs.QuestionID.Q_SELL_UNIT,
        Sparam1 = UnitStats.Id,
        LblQuestion = Context.Text("STR_QUESTION_SELL_UNIT", "unitName", Context.Text(UnitStats.Definition.Name)),
    });

    /// <summary>
    /// A true result means that a save is on its way and OnPotionsApplied will close the window;
    /// false means there is nothing to wait for.
    /// </summary>
    public void Back()
    {
        closeWindowAfterSave = SaveUnitLevelUp(wait: false);
        if (!closeWindowAfterSave)
            CloseWindow();
    }

    /// <summary>Ends any count on the bar and shows the level as the player model has it.</summary>
    public void RefreshLevel()
    {
        UnitDetailView.XpBarController.StopAnimation();
        LoopedXpBarAudioSource.Stop();
        UnitDetailView.RefreshXpBar(UnitStats);
        UnitDetailView.RefreshLvlUpStats(UnitStats, UnitStats.Level);
    }

    /// <summary>The player keeps at least one unit, and the team at least one member.</summary>
    private bool CanBeSold()
    {
        var editor = Context.UiManager.Controllers.OfType<TeamManageSceneController>().FirstOrDefault()?.GetPartyController();
        // With the team scene open, its edited first team counts, less the empty places; otherwise
        // the player's team 0 does.
        var team = editor?.UpdatedListOfTeams[0].Where(id => id != "") ?? User.GetTeam(0).Select(unit => unit.Id);
        // With three units and a team of A alone, B can be sold but A cannot; with A and B in the
        // team, either can.
        return User.Units.Count > 1 && !team.SequenceEqual([UnitStats.Id]);
    }

    /// <summary>
    /// Goes from the unit's loot tables to their rows and on to the items. Distinct works on items,
    /// not rows, so one that two tables share gets a single icon. A unit without an entry is logged
    /// and its row stays empty.
    /// </summary>
    private void ShowSellRewards()
    {
        if (!User.Data.Sacrifices.TryGetValue(UnitStats.DefinitionId, out var loot))
        {
            Log.Error($"Unit ID: {UnitStats.DefinitionId} is not in Sacrifices table!");
            return;
        }

        var tables = Ids.Given(loot.LootTable1, loot.LootTable2, loot.LootTable3, loot.LootTable4);
        var rows = tables.SelectMany(table => User.Data.LootMappings[table]);
        foreach (var item in rows.Select(row => User.Data.Items[row.LootItem]).Distinct())
        {
            var icon = SellRewardIconRes.Instantiate().Require<IngredientItemController>();
            icon.AddTooltip(item);
            icon.ShowItem(item);
            icon.ShowCount(false);
            UnitDetailView.AddSacrificeItem(icon.Owner);
        }
    }

    private void OnLevelGained(int newLevel)
    {
        // Uses the level that the bar reports, because UnitStats already holds the whole gain
        // while the bar is still counting.
        UnitDetailView.RefreshLvlUpStats(UnitStats, newLevel);
        UnitDetailView.SetLevelLabel(UnitStats);
        LvlUpBumpAimators.ForEach(animator => animator.Play());
        LvlUpGlows.ForEach(glow => glow.Replay());
        Context.SoundManager.PlaySfx("LevelUp");
    }

    private void OnPotionsApplied()
    {
        RefreshLevel();
        if (closeWindowAfterSave)
            CloseWindow();
    }
}

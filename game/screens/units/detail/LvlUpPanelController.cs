using App.Data;
using App.Screens.Inventory;
using App.Shell;
using App.Tutorials;
using App.Ui;
using Lib.Ui;

namespace App.Screens.Units;

/// <summary>The player's experience potions. A used one takes effect at once; the server is told later, of all of them together.</summary>
public sealed class LvlUpPanelController : Controller
{
    public UnitDetailController UnitDetailCntr = null!;

    private readonly List<InvItemParrentController> lvlUpItems = [];
    private UiManager? uiManager;

    /// <summary>The unit's level and experience before the potions not yet sent, as the server still has them.</summary>
    private (int Level, int Xp)? unsent;

    /// <summary>Told the experience of each potion that is used.</summary>
    [RunTime]
    public Action<int>? OnXpPotionClick { get; set; }

    /// <summary>Raised when the server has accepted the potions.</summary>
    [RunTime]
    public Action? OnXpPotionApplied { get; set; }

    /// <summary>The potions that have been used and not yet sent.</summary>
    [RunTime]
    public Dictionary<string, int> ConsumedPotionsIds { get; } = [];

    private LvlUpPanelView View => Require<LvlUpPanelView>();

    private ReplyWait Reply => field ??= new ReplyWait(Context);

    public override void Init()
    {
        if (uiManager is null)
        {
            uiManager = Context.UiManager;
            uiManager.LevelSceneCalledAction += OnLeavingScene;
            CreateRows();
        }

        DisableItems(UnitDetailCntr.IsAtLevelCap);
    }

    public void DisableItems(bool state) => lvlUpItems.ForEach(row => row.DisableItemButton(state));

    /// <summary>Sends the used potions. With <paramref name="wait"/> they are held back until the caller flushes.</summary>
    /// <returns>Whether potions are on their way to the server.</returns>
    public bool SaveLevelUp(bool wait)
    {
        if (ConsumedPotionsIds.Count == 0 || !Context.User.Units.ContainsKey(UnitDetailCntr.UnitStats.Id))
            return Reply.IsPending;

        if (wait)
            Context.User.Actions.DelayActions();
        var (unitId, before) = (UnitDetailCntr.UnitStats.Id, unsent);
        Context.User.Actions.ApplyRunes(ConsumedPotionsIds, unitId, Reply.Until(OnPotionsAccepted, () => PutBack(unitId, before)));
        ConsumedPotionsIds.Clear();
        unsent = null;
        return true;
    }

    protected override void OnDestroy()
    {
        uiManager?.LevelSceneCalledAction -= OnLeavingScene;
        if (!Root.IsQuitting && uiManager.IsAlive())
            SaveLevelUp(wait: false);
    }

    private void CreateRows()
    {
        foreach (var potion in OwnedPotions().OrderBy(XpOf))
        {
            var row = Resources.Require<Template>(InvItemParrentController.TemplatePath).Instantiate().Require<InvItemParrentController>();
            row.Init(potion, Context.User.Items[potion.Id]);
            row.SetInvItemBtnAction(potion.Id, _ => Use(potion, row));
            row.SetTooltip();
            row.SetDescription($"+{XpOf(potion)} {Context.Text("STR_XP")}");
            View.ItemsScrollGrid.AddItem(row.Owner);
            lvlUpItems.Add(row);
        }

        View.ItemsScrollGrid.OnLayoutFinished = OnListLaidOut;
        View.ItemsScrollGrid.Init();
    }

    private IEnumerable<ItemDefinition> OwnedPotions() =>
        Context.User.OwnedItems().Where(item => item.IsXpPotion() && Context.User.Items[item.Id] > 0);

    /// <summary>A potion of the unit's own class gives more.</summary>
    private int XpOf(ItemDefinition potion) => $"{potion.UseType}".Contains(UnitDetailCntr.UnitStats.Definition.UnitType)
        ? (int)(Context.User.Data.Globals.ClassXPPotionMultiplier * int.Parse(potion.UseValue))
        : int.Parse(potion.UseValue);

    private void Use(ItemDefinition potion, InvItemParrentController row)
    {
        unsent ??= (UnitDetailCntr.UnitStats.Level, UnitDetailCntr.UnitStats.CurrentXp);
        ConsumedPotionsIds[potion.Id] = ConsumedPotionsIds.GetValueOrDefault(potion.Id) + 1;
        row.SetCount(row.ItemCount - 1);
        if (row.ItemCount <= 0)
        {
            lvlUpItems.Remove(row);
            View.ItemsScrollGrid.RemoveItem(row.Owner);
        }

        OnXpPotionClick?.Invoke(XpOf(potion));
    }

    private void OnListLaidOut()
    {
        View.LblEmpty.Active = lvlUpItems.Count == 0;
        if (UnitDetailCntr.IsAtLevelCap)
            DisableItems(true);
    }

    private void OnLeavingScene(string scene, object? data, bool withTransition) => SaveLevelUp(wait: false);

    /// <summary>The potions were given to the unit ahead of the server; after a refusal it must not keep their levels.</summary>
    private void PutBack(string unitId, (int Level, int Xp)? before)
    {
        if (before is not { } server || !Context.User.Units.TryGetValue(unitId, out var unit))
            return;

        var levelled = unit.Level != server.Level;
        (unit.Level, unit.CurrentXp) = server;
        Context.User.Events.FireUnitUpdated(unitId);
        if (levelled)
            Context.User.Events.FireUnitLeveledUp(unitId);
        if (this.IsAlive())
            UnitDetailCntr.RefreshLevel();
    }

    private void OnPotionsAccepted()
    {
        Context.UiManager.Tutorial.FinishTutorialPart(RCTutorial.MinionLvlUp);
        if (this.IsAlive())
            OnXpPotionApplied?.Invoke();
    }
}

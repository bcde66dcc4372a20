using App.Data;
using App.Net;
using App.Ui;
using App.User;
using Engine.Ui;
using Lib.Ui;

namespace App.Screens.Units;

/// <summary>What a promotion or an evolution asks for: conditions, items, and the button that is on while all are met.</summary>
public abstract class RequirementsController : Controller
{
    public UnitDetailController UnitDetailCntr = null!;

    private readonly List<IngredientItemController> ingredientsCntr = [];
    private IUserEvents? events;

    protected IUser User => Context.User;

    protected UnitInfo Unit => UnitDetailCntr.UnitStats;

    private PromoteItemView View => Require<PromoteItemView>();

    private ReplyWait Reply => field ??= new ReplyWait(Context, UnitDetailCntr.UnitDetailView.BtnBack);

    /// <summary>Reads the counts and the conditions again. It does nothing until a cost has been shown.</summary>
    public void Refresh()
    {
        if (events is null)
            return;

        ingredientsCntr.ForEach(icon => icon.SetItemCount(User.Items.GetValueOrDefault(icon.IngredientId), icon.CountRequired));
        var levelHint = Context.Text("STR_TIER_HINT", "level", $"{User.Data.Globals.MaxUnitLevel(Unit)}");
        View.LevelCondition.Show(UnitDetailCntr.IsAtLevelCap, levelHint);
        View.ShowPossible(IsPossible());
    }

    /// <summary>Sends the action behind any potions that are pending, because the server must see the level that they gave.</summary>
    public void Send(Action<string, Action<EmptyResponse>> action, Action onAccepted)
    {
        // The potions' reply may lift the wait overlay before this one has come.
        if (Reply.IsPending)
            return;

        UnitDetailCntr.SaveUnitLevelUp(wait: true);
        action(Unit.Id, Reply.Until(onAccepted));
        User.Actions.FlushActions();
    }

    /// <summary>Shows any further conditions, and tells whether the step can be taken.</summary>
    protected abstract bool IsPossible();

    /// <summary>One icon for each item, named by the prefix and the item's id, which leads to the crafting window.</summary>
    protected void ShowCost(Cost cost, string iconPrefix)
    {
        ingredientsCntr.ForEach(icon => icon.Owner.Hidden().Destroy());
        ingredientsCntr.Clear();
        foreach (var (id, required) in cost.Items)
        {
            var icon = Resources.Require<Template>(GrowthTemplates.IngredientPath).Instantiate(View.PnlReqItems)
                .Require<IngredientItemController>();
            icon.IngredientView.DefaultFontColor = Color.Black;
            icon.Init(id, required);
            icon.Owner.Named(iconPrefix + id).Clickable(() => Context.OpenCrafting(id));
            icon.Owner.Find("LblName")?.Require<Label>().Text = Context.Text(User.Data.Items[id].Name);
            ingredientsCntr.Add(icon);
        }

        View.BtnPromote.SetName($"BtnPromote_{Unit.Id}");
        if (events is null)
            (events = User.Events).OnUnitLeveledUp += OnUnitLvlUp;
        Refresh();
    }

    protected override void OnDestroy() => events?.OnUnitLeveledUp -= OnUnitLvlUp;

    private void OnUnitLvlUp(string unitId) => Refresh();
}

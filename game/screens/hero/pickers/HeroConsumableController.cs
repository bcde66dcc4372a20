/*
 * Lists the consumables that the user has and that are not yet chosen in the pre-battle window.
 * Each becomes a holder row, and a click on the row or on its use button ends in UseConsumable,
 * which reports the id through the base class and closes the window.
 */
using App.Screens.Battle;
using App.Ui;

namespace App.Screens.Hero;

/// <summary>Lets the player put one of their battle consumables into a slot of the pre-battle window.</summary>
public sealed class HeroConsumableController : PickerController
{
    public const string WindowName = "HeroConsumableWindow";

    public Template ConsumeItemParrentRes = null!;

    /// <summary>Set by the opener; receives the consumable's id.</summary>
    [RunTime] public Action<string>? OnConsumableSelected;

    public void UseConsumable(ConsumeItemParrentController row) => Choose(OnConsumableSelected, row.ConsumableDef.Id);

    protected override void CreateRows()
    {
        var view = Require<HeroConsumableView>();
        var consumables = Context.User.Data.Consumables;
        var prebattle = Context.WindowManager.GetWindow(PrebattleWindowController.WindowName) as PrebattleWindowController;
        // Without an open pre-battle window nothing counts as taken, so the filter below drops no
        // consumable for that reason.
        var taken = prebattle?.ChosenPowerUps ?? [];
        // The user's items can include things other than consumables, so only keys with a
        // consumable definition pass.
        var offered = Context.User.Items.Where(item => consumables.ContainsKey(item.Key) && !taken.Contains(item.Key)).ToList();
        foreach (var (index, (id, count)) in offered.Index())
        {
            var row = ConsumeItemParrentRes.Instantiate().Named($"Consumable_{index}").Require<ConsumeItemParrentController>();
            row.Init(consumables[id], count, UseConsumable);
            row.SetConsumeBtnAction($"BtnConsumable_{index}", UseConsumable);
            view.ConsumableScrollView.AddItem(row.Owner);
        }

        view.ConsumableScrollView.Init();
        view.ShowNoConsumable(offered.Count == 0);
    }
}

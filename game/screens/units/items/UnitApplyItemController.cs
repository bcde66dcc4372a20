/*
 * Lets the player pick a unit for one item and applies a single piece per click. Init reads the
 * stock and makes a card for each unit that is not hidden, with the reason, if any, why it cannot
 * take the item. A click leads to Apply, for the hammer after a question, and the accepted reply
 * goes to OnApplied. That lowers the count, then updates the card or closes the window.
 */
using App.Data;
using App.Ui;
using App.User;
using Lib.Ui;
using static App.Screens.Units.UnitCardParrentController;

namespace App.Screens.Units;

/// <summary>The window that gives a unit a rune, or takes one out with the hammer. It stays open while the stock lasts.</summary>
public sealed class UnitApplyItemController : WindowController
{
    public const string WindowName = "UnitApplyItemWindow";

    private const string Hammer = "Wooden_Hammer";

    public Template PnlCardRes = null!;

    private ApplyItemData applyData = null!;
    /// <summary>
    /// The window's own count of the stock, read once in Init and lowered by one for each accepted
    /// reply.
    /// </summary>
    private int userOwnedItemCnt;

    private UnitApplyItemView ItemView => Require<UnitApplyItemView>();

    private ItemDefinition Item => applyData.ItemDef;

    private IUser User => Context.User;

    private ReplyWait Reply => field ??= new ReplyWait(Context, ItemView.BtnBack);

    public override void Init(object? param)
    {
        applyData = param as ApplyItemData ?? throw new ArgumentException("The window needs an item.", nameof(param));
        userOwnedItemCnt = User.Items.GetValueOrDefault(Item.Id);
        ItemView.Initialize(Item, $"{userOwnedItemCnt}x", Context);

        var team = User.GetTeam(0).Select(unit => unit.Id).ToHashSet();
        // Numbers are given before sorting, so a card's name does not depend on the team. The sort
        // is stable: of units A, B and C with only C in the team, the cards come as UnitCard_2,
        // UnitCard_0, UnitCard_1.
        var units = User.Units.Values.Where(unit => !unit.Hidden).Index();
        foreach (var (number, unit) in units.OrderByDescending(entry => team.Contains(entry.Item.Id)))
        {
            var card = PnlCardRes.Instantiate().Named($"UnitCard_{number}").Require<UnitCardParrentController>();
            card.Init(unit, team.Contains(unit.Id), alpha: false);
            card.AllowButtonAnimation();
            card.OnUnitCardClick += OnCardClick;
            card.SetRestriction(RestrictionOf(unit));
            ItemView.AddUnitCard(card.Owner);
        }

        ItemView.PnlUnitCardsGrid.Init();
    }

    /// <summary>
    /// The first match wins, so the order matters. The hammer needs a perk to remove and must be
    /// tested before the rune rules, which ask for the opposite. A unit that already has the perk
    /// gets PERK_EXIST even when its slots are full as well. With 2 slots, 2 equipped perks give
    /// NO_EMPTY_PERK_SLOT.
    /// </summary>
    private ApplyRestrictions RestrictionOf(UnitInfo unit) => Item switch
    {
        { ItemType: not LootTypes.Rune } => ApplyRestrictions.NONE,
        { Id: Hammer } => unit.EquippedPerks.Count == 0 ? ApplyRestrictions.NO_PERK_TO_REMOVE : ApplyRestrictions.NONE,
        _ when unit.HasPerk(Item.UseValue) => ApplyRestrictions.PERK_EXIST,
        _ when unit.EquippedPerks.Count >= unit.Definition.EmptyPerkSlots => ApplyRestrictions.NO_EMPTY_PERK_SLOT,
        _ => ApplyRestrictions.NONE,
    };

    private void OnCardClick(UnitCardParrentController card)
    {
        // Only the hammer asks first, as it takes runes out; other items are applied at once.
        if (Item.Id != Hammer)
        {
            Apply(card);
            return;
        }

        Context.Ask(new()
        {
            ID = QuestionDefs.QuestionID.Q_APPLY_RUNES,
            LblQuestion = Context.Text("STR_RUNE_REMOVE_CONFIRMATION"),
            OnConfirm = () => Apply(card),
        });
    }

    private void Apply(UnitCardParrentController card)
    {
        // The count falls only when a reply comes, so a second click before that must be dropped,
        // or it could spend a piece that is already on its way.
        if (Reply.IsPending || userOwnedItemCnt <= 0)
            return;
        var onePiece = new Dictionary<string, int> { [Item.Id] = 1 };
        User.Actions.ApplyRunes(onePiece, card.UnitStats.Id, Reply.Until(() => OnApplied(card)));
        User.Actions.FlushActions();
    }

    private void OnApplied(UnitCardParrentController card)
    {
        // From 1 the count drops to 0 and the window closes; from 3 it drops to 2 and the window
        // stays for another use.
        if (--userOwnedItemCnt <= 0)
        {
            CloseWindow();
        }
        else if (card.IsAlive())
        {
            // The unit is looked up again by id and the card refreshed before its restriction is
            // worked out, since the item may have just filled the last slot or emptied it.
            card.RefreshInfo(User.Units[card.UnitStats.Id]);
            card.SetRestriction(RestrictionOf(card.UnitStats));
            ItemView.SetItemCount($"{userOwnedItemCnt}x");
        }

        Context.SoundManager.PlaySfx("LevelUp");
        // Runs for each accepted application, including the one that closes the window and those
        // whose card has gone.
        applyData.OnItemApplied?.Invoke();
    }

    /// <summary>The item, and who is told of each application that the server has accepted.</summary>
    public sealed record ApplyItemData(ItemDefinition ItemDef, Action? OnItemApplied = null);
}

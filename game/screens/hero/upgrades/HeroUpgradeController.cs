/*
 * Shows one card for each upgrade tree and handles buying from it. Init creates the cards through
 * CreateCard, and OfferNext decides what each one offers. A click reaches BuyUpgrade, which checks
 * the cost and asks for confirmation; OnHeroUpgraded then moves the same card on to the next
 * upgrade.
 */
using App.Ui;
using App.User;
using Lib.Ui;

namespace App.Screens.Hero;

/// <summary>The page that offers the next upgrade of each of the summoner's trees.</summary>
public sealed class HeroUpgradeController : Controller
{
    public Template UpgradeItemParrentRes = null!;

    /// <summary>
    /// Remembers the card in question, because OnConfirm takes no arguments.
    /// </summary>
    private HeroUpgradeItemParrent? upgradedItem;

    private HeroUpgradeView View => GetInChildren<HeroUpgradeView>(includeInactive: true)!;

    private IUser User => Context.User;

    public override void Init()
    {
        var cards = User.Data.Upgrades.Keys.Select(CreateCard).ToList();
        // Sorting has to wait until the cards exist: the slot is read from the upgrade that
        // OfferNext has put on each.
        foreach (var card in cards.OrderBy(card => card.Upgrade.UpgradeSlot))
            View.AddItem(card.Owner);
        View.Init();
    }

    public void DisableScrolling(bool state) => View.DisableScrolling(state);

    public void BuyUpgrade(HeroUpgradeItemParrent card)
    {
        upgradedItem = card;
        if (!User.CanPay(card.Upgrade.Cost))
        {
            UiMessageBox.OpenNotEnoughResources(card.Upgrade.Cost);
            return;
        }

        Context.Ask(new()
        {
            ID = QuestionDefs.QuestionID.Q_HERO_UPGRADE,
            LblQuestion = Context.Text("STR_QUESTION_BUY_UPGRADE", "itemName", TextUtils.GetUpgradeName(card.Upgrade, Context)),
            Sparam1 = card.Upgrade.Id,
            Sparam2 = card.UpgradeTypeKey,
            OnConfirm = OnHeroUpgraded,
        });
    }

    private void OnHeroUpgraded()
    {
        if (upgradedItem is not { } card)
            return;

        // The upgrade just confirmed counts as owned, so the card advances without reading
        // User.Upgrades again.
        OfferNext(card, card.UpgradeTypeKey, card.Upgrade.Id);
        Context.SoundManager.PlaySfx("LevelUp");
    }

    private HeroUpgradeItemParrent CreateCard(string treeKey)
    {
        var card = UpgradeItemParrentRes.Instantiate().Require<HeroUpgradeItemParrent>();
        // A tree without an entry in User.Upgrades yields null and starts at its first upgrade.
        OfferNext(card, treeKey, User.Upgrades.GetValueOrDefault(treeKey));
        card.Owner.Name = $"{card.Upgrade.Id}_Parrent";
        return card;
    }

    /// <summary>A tree that is owned to its end shows its last upgrade; an id that is not in it counts as owning nothing.</summary>
    private void OfferNext(HeroUpgradeItemParrent card, string treeKey, string? ownedId)
    {
        var tree = User.Data.Upgrades[treeKey];
        // FindIndex gives -1 for no match, so adding 1 lands on the first upgrade. In a tree a, b,
        // c, owning a gives index 1, which is b; owning c gives index 3, past the end, so next is
        // null and c is shown as the maximum. The tree must not be empty, or tree[^1] throws.
        var next = tree.ElementAtOrDefault(tree.FindIndex(upgrade => upgrade.Id == ownedId) + 1);
        var offer = next ?? tree[^1];
        card.Init(offer, treeKey, unlocked: User.Level >= offer.Level, maxLevel: next is null, BuyUpgrade);
    }
}

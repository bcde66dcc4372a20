/*
 * Fills an EvolveItemView with an item's picture, count, rarity frame and link to crafting. Both
 * Init forms go through Initialize, but the one with numbers also stores the required count, which
 * Refresh needs to rewrite the text and the greying when the stock changes.
 */
using App.Data;
using App.Shell;
using App.Vis;
using Lib.Ui;

namespace App.Ui;

/// <summary>A large item picture with a count. It can grey out while too few are owned, and lead to the crafting window.</summary>
public sealed class EvolveItemController : Component
{
    private int countRequired;

    public bool Owned { get; private set; }

    public ItemDefinition? ItemDef { get; private set; }

    private EvolveItemView View => Require<EvolveItemView>();

    public void Init(ItemDefinition itemDef, string count, UiContext context)
    {
        Initialize(itemDef, count, context);
        SetOwned(true);
    }

    /// <summary>
    /// Owning 3 of 5 shows "3/5" and counts as not owned; 5 of 5 counts as owned.
    /// </summary>
    public void Init(ItemDefinition itemDef, int owned, int required, UiContext context)
    {
        countRequired = required;
        Initialize(itemDef, $"{owned}/{required}", context);
        SetOwned(owned >= required);
    }

    public void SetOwned(bool owned)
    {
        Owned = owned;
        View.GrayScale(!owned);
    }

    public void Refresh(int owned)
    {
        SetCount($"{owned}/{countRequired}");
        SetOwned(owned >= countRequired);
    }

    public void SetCount(string count) => View.LblCount.Text = count;

    /// <summary>
    /// The tooltip component is reused if present, so a repeated call replaces its text.
    /// </summary>
    public void AddTooltip(string text)
    {
        View.ImgIcon.TakesHits = true;
        var tooltip = View.ImgIcon.Owner.GetOrAdd<TooltipController>();
        tooltip.TooltipPlacement = TooltipController.Placement.TOP;
        tooltip.SetText(text);
    }

    private void Initialize(ItemDefinition itemDef, string count, UiContext context)
    {
        ItemDef = itemDef;
        SetCount(count);
        // SetIcon names the image's object after its sprite, so a matching name means the picture
        // is already in place and needs no loading.
        if (View.ImgIcon.Owner.Name != itemDef.IconName)
        {
            Root.Instance.AsyncFactory.Ui.GetItemIcon(itemDef.IconName, sprite =>
            {
                // Another item may have been chosen while this picture was loading.
                if (this.IsAlive() && ItemDef == itemDef)
                    View.SetIcon(sprite ?? PrototypeUtils.GetPlaceholderIcon());
            });
        }

        View.ImgBg?.Sprite = UiHelper.GetItemBG(itemDef.Rarity);
        // Without clearing, a reused view would also open the crafting window of its earlier item.
        View.BtnEvolveItem?.OnClick.Clear();
        View.BtnEvolveItem?.OnClick.Add(() => context.OpenCrafting(itemDef.Id));
    }
}

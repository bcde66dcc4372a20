/*
 * Keeps the list of cells, the selection and the double click for the inventory's pages. A derived
 * page implements Refresh, which passes its choice of items to ShowItems and then selects a cell;
 * Init only calls Refresh. Clicks reach OnItemClick, which selects a new cell or opens crafting
 * for the one already selected.
 */
using App.Data;
using App.Ui;
using Lib.Ui;

namespace App.Screens.Inventory;

/// <summary>A page that lists some of the player's items and tells about the selected one. A double click leads to its recipe.</summary>
public abstract class ItemPageController : Controller
{
    private const float DoubleClickSeconds = 0.3f;

    public Template ItemIconParrentRes = null!;

    /// <summary>
    /// Negative infinity keeps the first click from ever counting as the second of a pair.
    /// </summary>
    private float lastItemClickTime = float.NegativeInfinity;

    /// <summary>In display order. Cells are reused by position, and the spare ones at the end are hidden.</summary>
    protected List<InvItemParrentController> InventoryItems { get; } = [];

    protected InvItemParrentController? LastItemSelected { get; private set; }

    protected virtual bool MayOpenCrafting => true;

    private ItemPageView View => Require<ItemPageView>();

    public override void Init() => Refresh();

    public abstract void Refresh();

    /// <summary>
    /// A first click at 10.0 selects the cell; a second at 10.2 is before 10.3 and opens crafting,
    /// while one at 10.4 only starts a new interval.
    /// </summary>
    public void OnItemClick(InvItemParrentController cell)
    {
        if (cell != LastItemSelected)
            SelectItem(cell);
        else if (Time.Now < lastItemClickTime + DoubleClickSeconds && MayOpenCrafting)
            Context.OpenCrafting(cell.GetItemDef().Id);
        lastItemClickTime = Time.Now;
    }

    public virtual void SelectItem(InvItemParrentController cell)
    {
        LastItemSelected.IfAlive()?.Select(false);
        LastItemSelected = cell;
        cell.Select(true);
        View.Init(cell.GetItemDef(), $"{cell.ItemCount}x", Context);
    }

    protected void SelectFirstInventoryItem()
    {
        if (InventoryItems.Find(cell => cell.Owner.Active) is { } first)
            SelectItem(first);
        else
            View.EmptyInventory();
    }

    /// <summary>
    /// Each item must be one the player owns, because its count is read by key and a missing key
    /// throws.
    /// </summary>
    protected void ShowItems(IEnumerable<ItemDefinition> items)
    {
        InventoryItems.Refill(items, CreateCell, (cell, item) => cell.Refresh(item, Context.User.Items[item.Id]));
        View.ItemsScrollGrid.Init();
    }

    private InvItemParrentController CreateCell(ItemDefinition item)
    {
        var cell = ItemIconParrentRes.Instantiate().Require<InvItemParrentController>();
        // The zero is only a start value; ShowItems writes the real count through Refresh.
        cell.Init(item, count: 0);
        cell.SetInvItemBtnAction(item.Id, OnItemClick);
        View.ItemsScrollGrid.AddItem(cell.Owner);
        return cell;
    }
}

using App.Data;
using App.Ui;
using Engine.Ui;
using Lib.Ui;

namespace App.Screens.Shop;

/// <summary>A sideways scrolling row of shop cells.</summary>
public sealed class OfferRow : Controller
{
    public const float UsualSpacing = 20;

    private const int CellsInView = 4;

    public StackLayout Cells = null!;
    public ScrollArea ScrollPanel = null!;
    public ScrollBar ScrollBar = null!;

    private readonly List<ShopWindowItemCntr> items = [];

    public IReadOnlyList<ShopWindowItemCntr> Items => items;

    /// <summary>Builds a cell at the row's end.</summary>
    public ShopWindowItemCntr AddItem(
        string templatePath, ShopItemData data, StoreItem? offer, string buttonName, Action<ShopWindowItemCntr> onClick)
    {
        var cell = Resources.Require<Template>(templatePath).Instantiate(Cells.Owner).Require<ShopWindowItemCntr>();
        cell.InjectUiContext(Context);
        cell.Init(data, offer);
        cell.View.BtnWhole.SetName(buttonName);
        cell.View.BtnWhole.OnClick.Add(() => onClick(cell));
        items.Add(cell);
        return cell;
    }

    /// <summary>Fills the row with the chests, items and consumables of one of the <see cref="ShopLists"/>.</summary>
    public void AddGoods(string shopId, Action<ShopWindowItemCntr> onClick)
    {
        foreach (var offer in Context.User.Data.StoreItems[shopId])
            AddItem(CellTemplates.Goods, ShopItemData.OfGoods(offer, shopId, Context), offer, "ShopItem_" + offer.Value, onClick);
        SortItems();
    }

    public void RemoveItem(ShopWindowItemCntr cell)
    {
        items.Remove(cell);
        cell.Owner.Destroy();
        SetScrollBar();
    }

    public void ClearShopItems()
    {
        items.Clear();
        Cells.Owner.DestroyChildren();
        SetScrollBar();
    }

    public void SortItems()
    {
        foreach (var (index, cell) in items.OrderBy(cell => cell.Data.Order).Index())
            cell.Owner.SiblingIndex = index;
    }

    public void SetItemSpacing(float spacing) => Cells.Spacing = spacing;

    /// <summary>Shows the bar if there is more than fits, and goes back to the first cell.</summary>
    public void SetScrollBar()
    {
        ScrollBar.Owner.Active = items.Count > CellsInView;
        (ScrollPanel.NormalizedPosition, ScrollPanel.Velocity) = (Vector2.Zero, Vector2.Zero);
    }

    public void DisableScrolling() => (ScrollPanel.Horizontal, ScrollBar.Owner.Active) = (false, false);
}

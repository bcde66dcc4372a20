using App.Data;
using App.Shell;
using App.User;
using Engine.Drawing;
using Lib.Ui;

namespace App.Ui;

/// <summary>The icon of a unit or an item, with its count and its stars.</summary>
public class UnitIconController : Controller
{
    private const float StarWidth = 16;

    public UnitStarsController? StarsCntr;

    public UnitIconView View => Require<UnitIconView>();

    /// <summary>The unit shown, when it is one that the player owns.</summary>
    [RunTime]
    public UnitInfo? UnitStats { get; set; }

    public void Init(UnitInfo info, Sprite? icon)
    {
        UnitStats = info;
        SetIcon(icon);
    }

    /// <summary>A picture or a background that is not given stays as it was.</summary>
    public void SetIcon(Sprite? icon, bool setNativeSize = false, Sprite? iconBG = null) => View.SetImageIcon(icon, setNativeSize, iconBG);

    /// <summary>Loads an item's picture and shows it on the frame of its rarity.</summary>
    public void ShowItem(ItemDefinition item) => LoadItemIcon(item, setNativeSize: false, UiHelper.GetItemBG(item.Rarity));

    /// <summary>Shows the item's name while the pointer is held on the icon.</summary>
    public void AddTooltip(ItemDefinition item) => Owner.GetOrAdd<TooltipController>().SetText(Context.Text(item.Name));

    public void SetCount(int count) => View.SetCount(count);

    public void SetCount(string count) => View.SetCount(count);

    public void SetFontColor(Color color) => View.SetFontColor(color);

    public void SetStars(int stars) => StarsCntr?.AddStars(stars, StarWidth);

    public void ShowCount(bool show) => View.ShowCount(show);

    protected void LoadItemIcon(ItemDefinition item, bool setNativeSize, Sprite? background) =>
        Root.Instance.AsyncFactory.Ui.GetItemIcon(
            item.IconName, sprite => this.IfAlive()?.SetIcon(sprite, setNativeSize, background), View.ImgIcon);
}

using App.Screens.Inventory;

namespace App.Tutorials;

/// <summary>The inventory's list of usable items, as lessons use it.</summary>
internal static class ItemList
{
    public static UsableController? Page => Lookup.SceneUi<InventorySceneController>()?.InvUsableCntr;

    /// <summary>Despite its name, the page's switch allows scrolling when it is given true.</summary>
    public static TAction Scrolling(bool on) => new(() => Page?.DisableScrolling(on));
}

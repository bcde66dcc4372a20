using Engine.Drawing;

namespace App.Ui;

/// <summary>An item's icon with "owned/required", which turns red when too few are owned.</summary>
public sealed class IngredientItemController : UnitIconController
{
    public string IngredientId { get; private set; } = "";

    public int CountRequired { get; private set; }

    public IngredientItemView IngredientView => Require<IngredientItemView>();

    public void Init(string itemId, int owned, int required, bool setNativeSize, Sprite? iconBG)
    {
        IngredientId = itemId;
        LoadItemIcon(Context.User.Data.Items[itemId], setNativeSize, iconBG);
        SetItemCount(owned, required);
    }

    /// <summary>On the frame of its rarity, and with the player's own stock.</summary>
    public void Init(string itemId, int required) => Init(
        itemId, Context.User.Items.GetValueOrDefault(itemId), required,
        setNativeSize: false, UiHelper.GetItemBG(Context.User.Data.Items[itemId].Rarity));

    public void SetItemCount(int owned, int required)
    {
        CountRequired = required;
        SetCount($"{owned}/{required}");
        SetFontColor(owned >= required ? IngredientView.DefaultFontColor : Color.Red);
    }
}

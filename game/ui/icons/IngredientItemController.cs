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

    public void SetItemCount(int owned, int required)
    {
        CountRequired = required;
        SetCount($"{owned}/{required}");
        SetFontColor(owned >= required ? IngredientView.DefaultFontColor : Color.Red);
    }
}

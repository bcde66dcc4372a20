using Engine.Drawing;
using Engine.Ui;
using Lib.Ui.Comp;

namespace App.Ui;

// The widgets for units and items that several screens share. Link their controllers.
public static partial class Kit
{
    public static SceneObject XpBar(float width, float height, string name = "PnlXpBar") =>
        Bar(name, Skin.BlueFill, width, height, out var fill).Link(out Label label)
            .With(new UnitXpBarView { ImgXpBarFill = fill, LblXpPercent = label }, new UnitXpBarController());

    /// <summary>A panel for an animated body, whose feet stand on the middle of its lower edge.</summary>
    public static SceneObject Figure(string name, float width, float height, float scale = 1)
    {
        var sprite = new UiSprite { ScaleFactor = scale };
        return Box(name, width, height, sprite).Clickable(sprite.OnClick).Silent().Set<LayoutRect>(rect => rect.Pivot = new(0.5f, 0));
    }

    /// <summary>An item's icon with "owned/required" in its corner.</summary>
    public static SceneObject IngredientIcon(string name, float size = 84) =>
        ItemIcon<IngredientItemController, IngredientItemView>(name, size);

    /// <summary>An item's icon that pops in when it is revealed.</summary>
    public static SceneObject ChestIcon(string name, float size = 84)
    {
        var icon = ItemIcon<ItemChestIconController, ItemChestIconView>(name, size);
        var content = Group("PnlContainer").PoppingIn().Ref(out icon.Require<ItemChestIconView>().PnlCointainer);
        icon.Children.ToList().ForEach(part => part.SetParent(content, keepWorldPose: false));
        return icon.With(content);
    }

    /// <summary>A large item picture on its rarity's frame. It may grey out when too few are owned, and open the crafting window.</summary>
    public static SceneObject LargeItemIcon(string name, float size = 120, bool greys = false, bool opensCrafting = false)
    {
        var icon = Widget<EvolveItemController, EvolveItemView>(name, (_, view) =>
        [
            Surface("ImgBg", "Sprites/ItemsBG/item_bg0").Set<Image>(image => view.ImgBg = image),
            Picture("ImgIcon", null, size * 0.84f, size * 0.84f).Link(out view.ImgIcon),
            Number("LblCount", (int)Math.Max(size / 5, 16)).Pinned(TextAnchor.LowerRight, -6, 4).Link(out view.LblCount),
        ]).Pinned(TextAnchor.MiddleCenter).Sized(size, size).Link(out EvolveItemView parts);

        if (greys)
            parts.BtnIcon = parts.ImgIcon.Owner.Add(new CButton { Enabled = false });
        if (opensCrafting)
            parts.BtnEvolveItem = icon.Clickable().Require<CButton>();
        return icon;
    }
}

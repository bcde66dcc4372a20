/*
 * Adds a world-space pile of difficulty buttons to the catalog, which gets Build itself as the
 * recipe for the path. Build makes the ModeSwitcher first, then assembles the tree around it, and
 * Link and Ref fill the switcher's fields along the way. Button gives all four buttons the same
 * make-up, differing in look, icon and depth.
 */
using App.Screens.Home;
using App.Ui;
using Engine.Drawing;
using Engine.Input;
using Lib.Ui;
using Lib.Vis;

namespace App.WorldMap;

/// <summary>The difficulties as a pile of buttons in the world. The map has its overlay's buttons instead, so no scene holds one.</summary>
public sealed class ModeSwitcherTemplate : ICatalogSection
{
    public const string Path = UiPaths.Menu + "MapScene/ModeSwitcher";

    /// <summary>Above the markers.</summary>
    private const int Order = 3000;

    public void Register(Catalog catalog) => catalog.Add(Path, Build);

    private static SceneObject Build()
    {
        var switcher = new ModeSwitcher { FoldAnimTime = 0.2f, FoldoutDuration = 3, FramesStackGap = 0.05f };
        // Filled before the tree is put together, because the same list is handed over as children
        // below. ModeSwitcher requires a box collider on each entry, which Button supplies.
        switcher.ButtonList =
        [
            Button("NormalButton", Theme.Confirm, Icons.Attack, depth: 1).Link(out switcher.NormalButton),
            Button("HardButton", Theme.Neutral, Icons.Crown, depth: 2).Link(out switcher.HardButton),
            Button("HellButton", Theme.Danger, Icons.Skull, depth: 3).Link(out switcher.HellButton),
        ];
        return new SceneObject("ModeSwitcher", switcher,
            new SceneObject("Grid", new Grid { Width = 2.4f, Height = 2.4f, Rows = 3, Col = 3 })
                .Set<Grid>(grid => grid.Create()).Link(out switcher.Grid),
            Button("ModeButton", Theme.Info, Icons.Map, depth: 0).Link(out switcher.ModeButton).Ref(out switcher.CenterImage))
            .With(switcher.ButtonList);
    }

    /// <summary>
    /// A depth step takes three sorting orders, so buttons do not interleave: depth 0 has outline,
    /// face and icon at 2999, 3000 and 3001, and depth 1 tops out at 2998.
    /// </summary>
    private static SceneObject Button(string name, ButtonLook look, string icon, int depth) => new(name,
        new SpriteRenderer(look.Round, Order - 3 * depth),
        new SpriteButton(),
        new BoxCollider { Size = new Vector2(0.64f) },
        new SceneObject("Outline", new SpriteRenderer(Skin.Glow, Order - 3 * depth - 1)).Scaled(0.4f),
        new SceneObject("Icon", new SpriteRenderer(icon, Order - 3 * depth + 1)).Scaled(0.6f));
}

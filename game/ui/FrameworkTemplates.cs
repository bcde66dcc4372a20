/*
 * Registers the builders for the interface's fixed pieces in a catalog, each under the path by
 * which it is looked up. Register is the way in: it adds the services, the canvas, the transition
 * cover, the tooltip, the font styles and two reward icons, and the private methods build the
 * object trees. While a tree is built, Ref and Link store its parts in the fields of the
 * controller, so the order of the parts matters wherever a later one reads such a field. What lies
 * in front is decided by camera depth, layer, sorting layer and sorting order together.
 */
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Ui;

/// <summary>The interface's services, its canvas with the overlays, the tooltip and the font styles.</summary>
public sealed class FrameworkTemplates : ICatalogSection
{
    /// <summary>The interface's cameras draw after those of any scene.</summary>
    private const float CameraDepth = 100;

    /// <summary>
    /// Both the separate catalog entry and the font table use this name, so the small style is
    /// called the same wherever it comes from.
    /// </summary>
    private const string SmallStyle = "Boogaloo36Black";

    public void Register(Catalog catalog)
    {
        Service(catalog, () => new UiManager());
        Service(catalog, () => new WindowManager());
        Service(catalog, () => new FontManager());
        Service(catalog, () => new UiFactory
        {
            WindowsTemplatePath = UiPaths.Windows,
            ComponentsTemplatePath = UiPaths.Components,
            SceneUiTemplatePath = UiPaths.Scenes,
        });

        catalog.Add(UiPaths.Components + nameof(SceneCanvas), Canvas);
        catalog.Add(UiPaths.Components + nameof(TransitionBackground), Cover);
        catalog.Add(UiPaths.Tooltip, Tooltip);
        catalog.Add(UiPaths.FontDb, FontTable);
        catalog.Add(UiPaths.SmallFontStyle, () => Style(SmallStyle, Theme.Small));
        catalog.Add(RewardHelper.ItemIconPath, () => Kit.ItemIcon("Reward", 64));
        // Builds the same 64 icon as for items, then puts the empty slot sprite behind it.
        catalog.Add(RewardHelper.CurrencyIconPath, () => Kit.ItemIcon("Reward", 64)
            .Set<UnitIconView>(view => view.ImgBg!.Sprite = Resources.Load<Sprite>(Skin.EmptySlot)));
    }

    /// <summary>
    /// The type's name gives both the path and the object's name, so UiManager is found under the
    /// Framework folder as "UiManager". Renaming a service class therefore changes its path.
    /// </summary>
    private static void Service<T>(Catalog catalog, Func<T> create) where T : Component =>
        catalog.Add(UiPaths.Framework + typeof(T).Name, () => new SceneObject(typeof(T).Name, create()));

    /// <summary>
    /// The first part creates canvas.Camera and a later one wraps it in its own object, so the
    /// Canvas must stay ahead of UiCamera. The second camera, at depth 101, starts disabled and
    /// with an empty culling mask, so it draws no layer until other code sets it up.
    /// </summary>
    private static SceneObject Canvas() => Kit.Widget<SceneCanvas>(nameof(SceneCanvas), canvas =>
    [
        new Canvas { Camera = new Camera { Depth = CameraDepth, CullingMask = Layers.Mask(Layers.Ui) }.Ref(out canvas.Camera) }
            .Ref(out canvas.Canvas),
        new CanvasGraphicRaycaster(),
        UiCamera("UiCamera", canvas.Camera),
        UiCamera("BlurredCamera",
            new Camera { Depth = CameraDepth + 1, CullingMask = 0, Enabled = false }.Ref(out canvas.BlurredCamera),
            new CameraBlur { Size = 0.9f, Tint = Color.Hex(0x8a8399) }),
        Kit.Group("BottomPanel").Link(out canvas.BottomPanel),
        Sorted(Kit.Group("MiddlePanel"), SceneCanvas.BOTTOM_ORDER, SortingLayers.Ui).Link(out canvas.MiddlePanel),
        Kit.Group("TopPanel").Link(out canvas.TopPanel),
        Kit.Group(nameof(WindowBackground), new Image(Theme.Ink.WithAlpha(0.6f)), new WindowBackground().Ref(out canvas.WindowBackground)),
        TopCanvas(canvas),
    ]).Pinned(TextAnchor.MiddleCenter).Set<SceneCanvas>(canvas =>
    {
        // The layers must match the culling masks: the main camera draws only Ui and UiCamera2
        // only Ui2. The top canvas is assigned last so that Ui2 is the layer it ends up with.
        canvas.Owner.OnLayer(Layers.Ui);
        canvas.TopCanvas.Owner.OnLayer(Layers.Ui2);
    });

    /// <summary>The tag keeps a scene's camera rig from taking it over.</summary>
    private static SceneObject UiCamera(string name, params Node[] parts) => new(name, parts) { Tag = Vis.BattleCam.UiCameraTag };

    /// <summary>
    /// At depth 102 its camera draws after the main one at 100 and the blurred one at 101, so
    /// whatever hangs here covers the ordinary panels and windows.
    /// </summary>
    private static SceneObject TopCanvas(SceneCanvas canvas) => Sorted(Kit.Group("TopCanvas",
        UiCamera("UiCamera2", new Camera { Depth = CameraDepth + 2, CullingMask = Layers.Mask(Layers.Ui2) }),
        Sorted(Kit.Group("Middle"), SceneCanvas.BOTTOM_ORDER).Link(out canvas.TopCanvasHudPanel),
        WaitOverlay().Link(out canvas.NetActionLoading)), SceneCanvas.BOTTOM_ORDER).Link(out canvas.TopCanvas);

    /// <summary>Most replies come at once, so the wheel only appears when one does not.</summary>
    private static SceneObject WaitOverlay() => Sorted(Kit.Group("NetActionLoadingWheel", new NetActionLoading(), new Image(),
        Kit.Group("Shade", new Opacity { Alpha = 0 }, new Image(Theme.Ink.WithAlpha(0.45f)), Kit.Icon(Skin.Wheel, 96).Spinning(1.1f))
            .Playing(new Engine.Animation.Clip("Appear", 0.5f).Fade("", (0.25f, 0), (0.5f, 1)))), NetActionLoading.Order).Hidden();

    /// <summary>
    /// One order above the waiting wheel, so a change of scene hides that too. The image starts
    /// with alpha 0 and darkens only when the transition fades it.
    /// </summary>
    private static SceneObject Cover() =>
        Sorted(Kit.Group("Cover", new TransitionBackground(), new Image(Color.Hex(0x140c14, alpha: 0))), NetActionLoading.Order + 1);

    /// <summary>
    /// Gives the panel a canvas of its own and returns the panel's object, so that calls can be
    /// chained. Panels go to the Ui2 sorting layer unless told otherwise; MiddlePanel asks for Ui.
    /// </summary>
    private static SceneObject Sorted(SceneObject panel, int order, int sortingLayer = SortingLayers.Ui2) =>
        panel.InsertCanvas(order, sortingLayer).Owner;

    private static SceneObject Tooltip()
    {
        // Both are created before the tree because its parts write their canvases and label into
        // them.
        var (popUp, view) = (new TooltipPopUpController(), new TooltipPopUpView());
        return Kit.Row(popUp, view,
            Kit.Surface("ImgBg", Skin.Tooltip, new Canvas { OverrideSorting = true }.Ref(out popUp.ImgBgCanvas)).Floating(),
            Kit.Text("LblText", null, Theme.Light).With(new Canvas { OverrideSorting = true }.Ref(out popUp.LblTextCanvas))
                .Link(out view.LblText).Set<Label>(label => label.Wrap = true))
            .Padded(new Margins(18, 12, 18, 16)).Floating();
    }

    private static SceneObject FontTable()
    {
        // The styles must be children before FontDb is added, since its list is collected from the
        // table's children. A new style only has to be added here to be included.
        var table = new SceneObject(nameof(FontDb),
            Style(nameof(Theme.Title), Theme.Title),
            Style(nameof(Theme.Heading), Theme.Heading),
            Style(nameof(Theme.Number), Theme.Number),
            Style(nameof(Theme.Body), Theme.Body),
            Style(SmallStyle, Theme.Small));
        return table.With(new FontDb { Styles = table.GetAllInChildren<FontStyle>() });
    }

    /// <summary>
    /// FontColor comes first because the style refers to that component, not to a plain colour
    /// value.
    /// </summary>
    private static SceneObject Style(string name, TextLook look) => new(name,
        new FontColor { Color = look.Color }.Ref(out var color),
        new FontStyle { Name = name, Font = look.Font, FontSize = look.Size, Color = color });
}

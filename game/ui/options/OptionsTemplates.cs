/*
 * Builds three windows and registers each under its catalog path. Each builder hands Kit a
 * callback that receives the new controller and view, returns the child tree, and wires buttons to
 * controller methods and parts to view fields. Switch rows get only their type here; their on/off
 * state comes later from SwitchesWindowController.Init, which finds them among the window's
 * children.
 */
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;
using static App.Ui.SwitchController;

namespace App.Ui;

/// <summary>The two options windows and the agreement viewer.</summary>
public sealed class OptionsTemplates : ICatalogSection
{
    /// <summary>
    /// Grid cells are this wide, and pieces outside a grid reuse it to line up: two cells and the
    /// gap between them make 2 * 300 + 12 = 612.
    /// </summary>
    private const float CellWidth = 300;

    public void Register(Catalog catalog)
    {
        catalog.Add(UiPaths.Windows + TmpOptionsController.WindowName, Options);
        catalog.Add(UiPaths.Windows + "OptionsWindow", FullOptions);
        catalog.Add(UiPaths.Windows + EulaController.WindowName, Agreement);
    }

    /// <summary>
    /// The bottom strip is sized to the grid's 612. Its text column grows into whatever the two
    /// fixed-width cheat buttons leave, and both buttons share ApplyCheat, told apart by the flag.
    /// </summary>
    private static SceneObject Options() => Kit.Dialog<TmpOptionsController, TmpOptionsView>("STR_OPTIONS_TITLE", (options, view) =>
    [
        Kit.CloseButton(options.Back),
        Kit.Grid(2, CellWidth, Kit.ButtonHeight,
            Option("Sfx", Icons.Sound, "STR_OPTIONS_SFX", SwitchType.ST_SFX).Silent(),
            Option("Music", Icons.Music, "STR_OPTIONS_MUSIC", SwitchType.ST_MUSIC).Silent(),
            Kit.IconButton("BtnEULA", Icons.Quest, "STR_OPTIONS_EULA", Theme.Neutral, () => options.ShowAgreement("EULA.html")),
            Kit.IconButton("BtnTermsOfUse", Icons.Quest, "STR_OPTIONS_TERMS", Theme.Neutral, () => options.ShowAgreement("Terms.html")),
            Kit.IconButton("BtnFbLogin", Icons.Friends, "STR_OPTIONS_LOGIN", Theme.Info, options.LogIn),
            Kit.IconButton("BtnReset", Icons.Refresh, "STR_OPTIONS_RESET", Theme.Danger, options.AskToReset)),
        Kit.Row(
            Kit.Column(
                Kit.Text("LblDeveloper", "STR_OPTIONS_DEVELOPER", Theme.Strong with { Size = 20 }),
                Kit.Small().Link(out view.LblServer)).Spaced(2).Aligned(TextAnchor.MiddleLeft).Growing(),
            Cheat("BtnUnlock", "STR_OPTIONS_UNLOCK", () => options.ApplyCheat(unlockAll: true)),
            Cheat("BtnCash", "STR_OPTIONS_CASH", () => options.ApplyCheat(unlockAll: false)))
            .On(Skin.Inset).Padded(new Margins(18, 12)).Sized(2 * CellWidth + Theme.Gap, 0),
    ]);

    /// <summary>
    /// The reset button stands outside the grid, so it needs its own size to match a cell.
    /// </summary>
    private static SceneObject FullOptions() => Kit.Dialog<OptionsController, OptionsView>("STR_OPTIONS_TITLE", (options, view) =>
    [
        Kit.CloseButton(() => options.CloseWindow()),
        Kit.Grid(2, CellWidth, Kit.ButtonHeight,
            Option("Sfx", Icons.Sound, "STR_OPTIONS_SFX", SwitchType.ST_SFX),
            Option("Music", Icons.Music, "STR_OPTIONS_MUSIC", SwitchType.ST_MUSIC),
            Option("PushNotif", Icons.Bell, "STR_OPTIONS_NOTIFICATIONS", SwitchType.ST_PUSH_NOTIF),
            Option("Blur", Icons.Eye, "STR_OPTIONS_BLUR", SwitchType.ST_BLUR)),
        Kit.IconButton("BtnReset", Icons.Refresh, "STR_OPTIONS_RESET", Theme.Danger, options.AskToReset)
            .Sized(CellWidth, Kit.ButtonHeight).Link(out view.BtnReset),
    ]);

    private static SceneObject Cheat(string name, string textId, Action onClick) =>
        Kit.RowButton(name, Theme.Quiet, onClick, Kit.Caption(textId, 20)).Sized(156, 54);

    /// <summary>
    /// The name yields two object names: "Sfx" gives "PnlSfx" and "BtnSwitchSfx". The type must be
    /// set here because the window's Init reads it to find the stored value. The growing label
    /// pushes the switch to the row's far end.
    /// </summary>
    internal static SceneObject Option(string name, string icon, string textId, SwitchType type) => Kit.Row(
        Kit.Icon(icon),
        Kit.Text("LblOption", textId, Theme.Strong).Aligned(TextAnchor.MiddleLeft).Growing(),
        Kit.Switch($"BtnSwitch{name}").Set<SwitchController>(option => option.Type = type))
        .Named($"Pnl{name}").On(Skin.Inset).Spaced(8).Padded(new Margins(12, 0));

    /// <summary>
    /// The viewer joins the scroll view's own object, since EulaController.Init reaches the scroll
    /// view through it and Load puts the page's blocks there as children, which the list then lays
    /// out.
    /// </summary>
    private static SceneObject Agreement() => Kit.Window<EulaController, EulaView>("STR_AGREEMENT_TITLE", 900, 560, (eula, _) =>
    [
        Kit.ScrollList("PnlPage").On(Skin.Inset).Padded(new Margins(28, 20)).Spaced(Theme.Gap)
            .Set<UiScrollView>(page => eula.WebView = page.Owner.Add(Viewer())),
        Kit.CloseButton(() => eula.CloseWindow()),
    ]);

    /// <summary>
    /// Load copies one of these per block and overwrites its text, hence the null text ids. Each
    /// must contain a Label, which Load requires.
    /// </summary>
    private static PageViewer Viewer() => new()
    {
        Title = Kit.Text("LblTitle", null, Theme.Heading with { Size = 28 }),
        Heading = Kit.Text("LblHeading", null, Theme.Strong).Aligned(TextAnchor.UpperLeft),
        Paragraph = Kit.Body().Aligned(TextAnchor.UpperLeft),
    };
}

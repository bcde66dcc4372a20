/*
 * Builds the summoner's level-up window and the small widget that stands for one unlocked upgrade.
 * The window is registered under its controller's name and the widget under UpgradePath, so
 * upgrades can be added to the window's PnlUpgrades row as separate copies.
 */
using App.Ui;
using Engine.Animation;
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Hero;

/// <summary>The summoner's level-up window.</summary>
public sealed class LevelUpTemplates : ICatalogSection
{
    /// <summary>
    /// Names the group inside the upgrade widget that the clip's tracks move; the two must match or
    /// the animation finds no target.
    /// </summary>
    private const string Prize = "Prize";

    /// <summary>
    /// The widget rests in Waiting until JumpIn is called for. The prize then fades in within 0.1
    /// seconds, grows past its size to 1.25 at 0.22 and settles at 1, while it rises from -20 to 22
    /// and falls back to 0.
    /// </summary>
    private static readonly StateMachine Jump = new StateMachine()
        .State("Waiting")
        .State(UnlockedUpgradeCntr.JumpIn, final: true, clip: new Clip(UnlockedUpgradeCntr.JumpIn, 0.4f) { Lasting = true }
            .Fade(Prize, (0, 0), (0.1f, 1))
            .Scale(Prize, (0, 0.2f), (0.22f, 1.25f), (0.4f, 1))
            .MoveY(Prize, (0, -20), (0.2f, 22), (0.4f, 0)));

    public void Register(Catalog catalog)
    {
        catalog.Add(UiPaths.Windows + PlayerLvlUpController.WindowName, Window);
        catalog.Add(PlayerLvlUpController.UpgradePath, Upgrade);
    }

    /// <summary>
    /// PnlUnlocked holds both the heading and the row of upgrades and starts hidden, so neither
    /// shows unless the panel is turned on. PnlItem refers to the whole item row, icon and label
    /// together.
    /// </summary>
    private static SceneObject Window() => Kit.Dialog<PlayerLvlUpController, PlayerLvlUpView>("STR_SUMMONER_LEVEL_UP", (window, view) =>
    [
        Kit.Row(
            Kit.Box("PnlLevel", 230, 170, Kit.Sunburst(270),
                Kit.Icon(Icons.Star, 170).Pulsing().With(Kit.Number("LblLevel", 54).At(0, -6).Link(out view.LblLevel))),
            Kit.Column(
                Reward(Kit.Icon(Icons.Gems, 64), out view.LblGems),
                Reward(Kit.Picture("ImgItemIcon", null, 64, 64).Link(out view.ImgItemIcon), out view.LblItem).Ref(out view.PnlItem))),
        Kit.Column(Kit.Heading("STR_SUMMONER_NEW_UPGRADES"), Kit.Row().Named("PnlUpgrades").Ref(out view.PnlUpgrades))
            .Named("PnlUnlocked").Spaced(4).On(Skin.Inset).Padded(new Margins(40, 8)).Hidden().Ref(out view.PnlUnlocked),
        Kit.Button("BtnBack", "STR_SUMMONER_HOORAY", Theme.Confirm, window.Close).Silent().OnBackKey()
            .With(new Canvas(), new CanvasGraphicRaycaster()).Link(out view.BtnBack),
    ]);

    private static SceneObject Reward(SceneObject icon, out Label label) =>
        Kit.Row(icon, Kit.Text("LblReward", null, Theme.Strong).Aligned(TextAnchor.MiddleLeft).Sized(280, 60).Link(out label))
            .On(Skin.Row).Padded(new Margins(14, 6, 14, 10));

    /// <summary>
    /// The prize starts fully transparent while the socket behind it is outside the group, so an
    /// empty socket shows until the jump begins.
    /// </summary>
    private static SceneObject Upgrade() => Kit.Widget<UnlockedUpgradeCntr, UnlockedUpgrageView>("Upgrade", (_, view) =>
    [
        new StateAnimator(Jump),
        Kit.Picture("ImgSocket", Skin.Disc, 70, 70).Tinted(Theme.Faded with { A = 0.25f }).At(0, 24),
        Kit.Group(Prize, new Opacity { Alpha = 0 },
            Kit.Picture("ImgIcon", null, 80, 80).At(0, 24).Link(out view.ImgIcon),
            Kit.Small().Pinned(TextAnchor.LowerCenter).Sized(136, 48).Link(out view.LblName)),
    ]).Pinned(TextAnchor.MiddleCenter).Sized(136, 130);
}

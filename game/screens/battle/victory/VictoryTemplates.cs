/*
 * Builds the victory scene's object tree and registers it in the catalog. Each helper makes one
 * part of the board and, through Link and Ref, writes the widgets into the fields of the view and
 * the controller, which fill them in at run time. The raid and duel panels lie over the same area,
 * and VictorySceneView.Init turns on the one that fits the mode.
 */
using App.Ui;
using Engine.Animation;
using Engine.Ui;
using Lib.Ui;

namespace App.Screens.Battle;

/// <summary>The victory scene: a board with lights around it, set up in an evening meadow.</summary>
public sealed class VictoryTemplates : ICatalogSection
{
    /// <summary>
    /// The board is centred on BoardY and spans -269 to 201 in height. The shelf, 96 high around
    /// ShelfY, lies within it from -224 to -128.
    /// </summary>
    private const float Width = 860, Height = 470, BoardY = -34, ShelfY = -176;

    /// <summary>
    /// A lit star drops in at 2.6 times its size, turned by 50, dips to 0.9 at 0.16 seconds and
    /// settles at 1. The sound comes at 0.12, just before it lands.
    /// </summary>
    private static readonly Clip Stamp = new Clip(nameof(Stamp), 0.32f)
        .Scale("", (0, 2.6f), (0.16f, 0.9f), (0.32f, 1))
        .Rotate("", (0, 50), (0.16f, 0))
        .On<VictorySceneView>(0.12f, _ => UiContext.Current?.SoundManager.PlaySfx(Theme.RevealSound));

    public void Register(Catalog catalog)
    {
        catalog.AddScene(RCUiConfig.Scene.VictoryBattle, () => []);
        catalog.Add(UiPaths.Scenes + "UiSceneVictory", Screen);
    }

    /// <summary>
    /// The gloom over the meadow is put into FailImages, so Init shows it after a loss and hides it
    /// after a win. The title has no text here because it depends on the outcome. The two icon
    /// templates go to the controller, which makes one copy for each unit or item.
    /// </summary>
    private static SceneObject Screen() => Kit.Scene<VictorySceneController, VictorySceneView>((scene, view) =>
    [
        Kit.Surface("ImgMeadow", BattleArt.Folder + "meadow"),
        Kit.Surface("ImgGloom", Skin.White).Tinted(Color.Hex(0x1c2140, 0.6f)).Set<Image>(gloom => view.FailImages.Add(gloom.Owner)),
        Kit.Picture("PnlWinWings", BattleArt.Folder + "wings_win", 600, 210).At(0, 246).Bobbing().Ref(out view.PnlWinWings),
        Kit.Picture("PnlLoseWings", BattleArt.Folder + "wings_lose", 720, 252).At(0, 206).Ref(out view.PnlLoseWings),
        Kit.Panel("ImgBoard", Skin.Window, Width, Height).At(0, BoardY),
        CelebrationBoard.Build<VictoryEffectSequence>(Width, Height).At(0, BoardY).Link(out view.Board),
        Kit.Ribbon(null).At(0, 196).Link(out view.LblTitle),
        PlayerXp(scene, view).At(-120, 118),
        Kit.Row().Named("PnlPlayerUnits").Spaced(20).At(0, -20).Ref(out view.PnlPlayerUnits),
        Kit.Panel("ImgShelf", Skin.Inset, Width - 84, 96).At(0, ShelfY),
        MissionPanel(view).Ref(out view.PnlPve),
        DuelPanel(view).Ref(out view.PnlPvp),
        Kit.Row(
            Kit.IconButton("BtnRepeat", Icons.Refresh, "STR_VICTORY_REPLAY", Theme.Neutral).PoppingIn().Link(out view.BtnRepeat),
            Kit.Button("BtnContinue", "STR_VICTORY_CONTINUE", Theme.Confirm).Sized(240, 68).PoppingIn().Link(out view.BtnContinue))
            .Spaced(24).At(0, -314),
    ]).Set<VictorySceneController>(scene => (scene.VictoryUnitIconRes, scene.ItemIconRes) = (UnitIcon(), Kit.ItemIcon("Loot", 76)));

    private static SceneObject PlayerXp(VictorySceneController scene, VictorySceneView view) => Kit.Box("PnlPlayerXp", 480, 40,
        XpBar(440, 36).At(20, 0).Link(out scene.PlayerXpBarController),
        Kit.Number("LblXp", 20).At(30, 0).Link(out view.LblXp),
        Kit.Panel("ImgLevel", Theme.Info.Round, 60, 64, Kit.Number("LblPlayerLevel", 28).At(0, 2)).At(-214, 0)
            .Link(out view.LblPlayerLevel),
        LevelUpBadge().At(-248, 22).Ref(out view.PnlPlayerLvlUp));

    /// <summary>
    /// The loot row and the no-treasure notice share one spot; the notice is in FailImages and so
    /// appears after a loss. Seven icons 76 wide with gaps of 8 take 580, which fits the shelf's
    /// 776, and AddLootItem shrinks longer rows.
    /// </summary>
    private static SceneObject MissionPanel(VictorySceneView view) => Kit.Group("PnlPve",
        Star(view, 1, 88).At(-98, 274),
        Star(view, 2, 108).At(0, 294),
        Star(view, 3, 88).At(98, 274),
        Kit.Pill("PnlCoins", Icons.Gold, 180, 44).At(276, 118).Link(out view.LblCoins),
        Kit.Heading().Named("LblTreasure").At(-304, ShelfY).Link(out view.LblTreasure),
        Kit.Row().Named("PnlLoot").Spaced(8).At(76, ShelfY).Ref(out view.PnlLoot),
        Kit.Body("STR_VICTORY_NO_TREASURE").Sized(560, 70).At(76, ShelfY).Set<Label>(notice => view.FailImages.Add(notice.Owner)));

    /// <summary>
    /// The league's picture takes the place where a raid has its stars, and trophies and medals sit
    /// on the shelf in place of the loot.
    /// </summary>
    private static SceneObject DuelPanel(VictorySceneView view) => Kit.Group("PnlPvp",
        Kit.Picture("ImgLeague", null, 120, 120).At(0, 292).Link(out view.ImgLeagueIcon),
        Kit.Heading().Named("LblLeague").At(270, 118).Link(out view.LblLeagueName),
        Kit.Pill("PnlTrophies", Icons.Trophy, 200, 52).At(-130, ShelfY).Link(out view.LblTrophies),
        Kit.Pill("PnlMedals", Icons.Medal, 200, 52).At(150, ShelfY).Link(out view.LblMedals));

    /// <summary>
    /// The calls must run in the order 1, 2, 3, because each appends to StarsOn and SetMissionStars
    /// uses the position there as the star's index. The lit star starts hidden until its turn
    /// comes.
    /// </summary>
    private static SceneObject Star(VictorySceneView view, int number, float size)
    {
        var slot = Kit.StarSlot($"Star{number}", size, out var lit).WithTooltip(side: TooltipController.Placement.LEFT);
        view.StarsOn.Add(lit.Playing(Stamp).Hidden());
        return slot;
    }

    /// <summary>
    /// The bar is linked to the controller, which drives the count, while the labels and the badge
    /// go to the view.
    /// </summary>
    private static SceneObject UnitIcon() => Kit.Widget<VictoryUnitIconController, VictoryUnitIconView>("Unit", 120, 180, (icon, view) =>
    [
        BattleArt.UnitCard(104, BattleArt.UnitBackground, icon, view).At(0, 38),
        Kit.Text("LblLevel", null, Theme.Strong with { Size = 18 }).At(0, -30).Link(out view.LblLevel),
        XpBar(116, 20).At(0, -54).Link(out icon.UnitXpBarController),
        Kit.Number("LblUnitXp", 18).Tinted(Theme.Good).At(0, -78).Link(out view.LblUnitXP),
        LevelUpBadge().At(48, 6).Ref(out view.PnlLvlUp),
    ]);

    /// <summary>Without the percentage, since the scene writes the figures itself.</summary>
    private static SceneObject XpBar(float width, float height) =>
        Kit.XpBar(width, height).Set<UnitXpBarView>(bar => bar.LblXpPercent = null);

    /// <summary>
    /// Used for the player and for each unit. It is built hidden, and a gained level brings it out.
    /// </summary>
    private static SceneObject LevelUpBadge() =>
        Kit.Panel("PnlLvlUp", Theme.Confirm.Round, 38, 40, Kit.Icon(Icons.ArrowUp, 24).At(0, 1)).PoppingIn().Hidden();
}

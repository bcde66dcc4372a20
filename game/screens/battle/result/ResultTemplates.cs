/*
 * Builds the victory and defeat overlay, the chest window and one catalog entry for each kind of
 * chest. The clips and the chest's state machine are static and address parts by name, so the
 * names in the tracks must match those given to the objects below. The outcome clips report their
 * end through an AnimationHelpController, and the chest's states relay markers at the moments that
 * matter. The chest window holds only an empty box for a chest, which is registered under a path
 * of its own.
 */
using App.Ui;
using App.Vis;
using Engine.Animation;
using Engine.Ui;
using Lib.Ui;

namespace App.Screens.Battle;

/// <summary>The outcome's picture, the chest window and the chests.</summary>
public sealed class ResultTemplates : ICatalogSection
{
    /// <summary>
    /// PictureSeconds is when an outcome reports its end. The latest key lies at 1.3 s, so the
    /// finished picture stands still for at least as long again. Burst is the moment in the Open
    /// clip at which the closed chest gives way to the open one.
    /// </summary>
    private const float PictureSeconds = 2.6f, ChestSize = 400, Burst = 0.7f;

    /// <summary>
    /// Each id is part of a catalog path and of two sprite names, so a new chest needs both a
    /// closed and an open picture.
    /// </summary>
    private static readonly string[] Chests = ["wooden", "silver", "golden"];

    /// <summary>
    /// Keys are pairs of time and value. The crest shrinks from triple size while it fades in, then
    /// the wings and sunburst spread, and the ribbon follows from 0.35 s.
    /// </summary>
    private static readonly Clip Win = Outcome(nameof(Win))
        .Scale("Crest", (0, 3), (0.22f, 0.92f), (0.36f, 1))
        .Fade("Crest", (0, 0), (0.12f, 1))
        .ScaleX("Wings", (0.2f, 0), (0.5f, 1.12f), (0.66f, 1))
        .Scale("Sunburst", (0.2f, 0), (0.6f, 1));

    /// <summary>
    /// The crest drops from 520 above, bounces once by 26, and from 0.8 s tips over to -13 before
    /// it settles at -9.
    /// </summary>
    private static readonly Clip Lose = Outcome(nameof(Lose))
        .MoveY("Crest", (0, 520), (0.3f, 0), (0.42f, 26), (0.54f, 0))
        .Rotate("Crest", (0.8f, 0), (1.1f, -13), (1.3f, -9))
        .ScaleX("Wings", (0.3f, 0), (0.8f, 1));

    /// <summary>
    /// Fall leads to Wait, which loops until the open trigger starts the final state. The markers
    /// are tied to the motion: Impact at 0.3 s is when the body touches down, Bump at 1.88 s comes
    /// just before the hop ends at 1.9 s, and Opened falls on Burst. Move a key and its marker
    /// together.
    /// </summary>
    private static readonly StateMachine Opening = new StateMachine()
        .State("Fall", next: "Wait", clip: new Clip("Fall", 0.7f)
            .MoveY("Body", (0, 620), (0.3f, 0), (0.42f, 30), (0.54f, 0))
            .ScaleY("Body", (0.26f, 1), (0.33f, 0.82f), (0.45f, 1))
            .Relaying(0.3f, WinChestController.Impact))
        .State("Wait", new Clip("Wait", 2.2f, loop: true)
            .MoveY("Body", (1.6f, 0), (1.75f, 22), (1.9f, 0))
            .Rotate("Body", (1.6f, 0), (1.7f, 4), (1.8f, -4), (1.95f, 0))
            .Relaying(1.88f, WinChestController.Bump))
        .State(WinChestView.OpenTrigger, final: true, clip: new Clip("Open", 1.1f)
            .Rotate("Body", (0, 0), (0.1f, 5), (0.2f, -6), (0.3f, 7), (0.4f, -8), (0.5f, 0))
            .ScaleY("Body", (0.4f, 1), (0.6f, 0.8f), (0.76f, 1.12f), (0.95f, 1))
            .Show("ImgClosed", (0, true), (Burst, false))
            .Show("ImgOpen", (0, false), (Burst, true))
            .Show("Sunburst", (0, false), (Burst, true))
            .Scale("Sunburst", (Burst, 0.2f), (1.1f, 1))
            .Relaying(Burst, WinChestController.Opened));

    public void Register(Catalog catalog)
    {
        catalog.Add(UiPaths.Windows + WinLoseController.WindowName, WinLose);
        catalog.Add(UiPaths.Windows + WinChestController.WindowName, ChestWindow);
        foreach (var id in Chests)
            catalog.Add(WinChestController.ChestPath + id, () => Chest(id));
    }

    /// <summary>
    /// Each call returns a new clip with the shared ribbon track, so the tracks chained on for Win
    /// do not reach Lose.
    /// </summary>
    private static Clip Outcome(string name) => new Clip(name, PictureSeconds)
        .Scale("Ribbon", (0.35f, 0), (0.6f, 1.15f), (0.75f, 1))
        .OnEnd<AnimationHelpController>(relay => relay.OnAnimationEnd());

    private static SceneObject Shade(float alpha) => Kit.Surface("ImgShade", Skin.White).Tinted(Theme.Ink.WithAlpha(alpha));

    private static SceneObject WinLose() => Kit.Overlay<WinLoseController, WinLoseView>((window, view) =>
    [
        Shade(0.5f),
        Picture("win", "STR_RESULT_VICTORY", Skin.Ribbon, Kit.Sunburst(720).At(0, 60))
            .Playing(Win).Link(out window.WinCntr).Ref(out view.WinSprite),
        Picture("lose", "STR_RESULT_DEFEAT", Skin.BlueRibbon, behind: null)
            .Playing(Lose).Link(out window.LoseCntr).Ref(out view.LoseSprite),
    ]);

    /// <summary>
    /// Both pictures start hidden, so neither shows before its outcome is known.
    /// </summary>
    private static SceneObject Picture(string outcome, string textId, string ribbon, SceneObject? behind) => Kit.Group($"Pnl_{outcome}",
        new AnimationHelpController(),
        behind,
        Kit.Picture("Wings", $"{BattleArt.Folder}wings_{outcome}", 760, 266).At(0, 70),
        Kit.Picture("Crest", $"{BattleArt.Folder}crest_{outcome}", 340, 340).At(0, 70),
        Kit.Ribbon(textId, ribbon).Scaled(1.3f).At(0, -120)).Hidden();

    private static SceneObject ChestWindow() => Kit.Overlay<WinChestController, WinChestView>((_, view) =>
    [
        Shade(0.72f),
        Kit.Box("PnlChest", ChestSize, ChestSize).At(0, -60).Ref(out view.PnlChestParent),
        Kit.Box("BtnChest", ChestSize, 300).At(0, -90).Clickable().Silent().Link(out view.BtnChest),
        Kit.Ribbon(null).At(0, 296).Link(out view.LblTitle),
        Kit.Row().Named("PnlRewards").Spaced(16).At(0, 186).Ref(out view.PnlRewardIcons),
        Kit.Title("STR_CHEST_CLICK_TO_OPEN").Named("LblTapToOpen").At(0, -300).Pulsing().Link(out view.LblTapToOpen),
        Kit.Button("BtnOK", "STR_OK", Theme.Confirm).Sized(240, 76).At(0, -306).PoppingIn().OnBackKey().Link(out view.BtnOK),
    ]).Set<WinChestController>(window => window.ItemIconRes = Kit.ChestIcon("Reward", 104));

    /// <summary>
    /// Only Body moves, so the shadow stays on the ground during a hop. The open picture is a
    /// quarter taller and set higher to keep the same base: 10 - 250 and -40 - 200 both give -240.
    /// </summary>
    private static SceneObject Chest(string id) => Kit.Box($"RewardChest_{id}", ChestSize, ChestSize,
        new AnimationHelpController(),
        new StateAnimator(Opening),
        Kit.Sunburst(760).Hidden(),
        Kit.Picture("ImgShadow", Skin.Glow, 480, 480).Tinted(Color.Black).Scaled(1, 0.2f).At(0, -178),
        Kit.Group("Body",
            Kit.Picture("ImgClosed", $"{Paths.IconSpriteDir}BattleChest_{id}", ChestSize, ChestSize).At(0, -40),
            Kit.Picture("ImgOpen", $"{BattleArt.Folder}chest_open_{id}", ChestSize, ChestSize * 1.25f).At(0, 10).Hidden()));
}

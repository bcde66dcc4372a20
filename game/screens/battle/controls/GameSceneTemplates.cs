/*
 * Builds the battle screen and its buttons as object trees. Register puts the builders in the
 * catalog under paths, and GameSceneController loads the consumable by its path. While a tree is
 * built, Link, Ref and Set write its parts into fields of the controller and view; the optional
 * parts that a button lacks stay null, which BattleButtonView allows for. Command is the shared
 * frame of the unit, skill and energy buttons, and Charge, Wash and CostPill are pieces of their
 * faces.
 */
using App.Ui;
using Engine.Animation;
using Engine.Audio;
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Battle;

/// <summary>The battle's controls. The tutorial finds the buttons, and the "Center" that it points at, by their names.</summary>
public sealed class GameSceneTemplates : ICatalogSection
{
    /// <summary>
    /// Bounds units and friend together, as GameSceneView.AddUnit takes a new slot for each.
    /// </summary>
    private const int UnitSlots = 6;
    /// <summary>
    /// Slots 96 wide at a pitch of 104 leave gaps of 8; the sixth is placed at 340 + 5 * 104 = 860.
    /// </summary>
    private const float SlotPitch = 104, FirstSlotX = 340, BigSize = 104;

    /// <summary>
    /// BattleButtonView fires this trigger by name. The button swells to 1.12 and is back at 1
    /// after 0.24 s, then returns to Idle, ready for the next trigger.
    /// </summary>
    private static readonly StateMachine Bumping = new StateMachine()
        .State("Idle")
        .State(BattleButtonView.BumpTrigger, new Clip("Bump", 0.24f).Scale("", (0, 1), (0.1f, 1.12f), (0.24f, 1)), next: "Idle");

    private static readonly StateMachine Leaving = new StateMachine()
        .State("Shown")
        .State(Timer.LeaveTrigger, new Clip("Up", 0.5f).MoveY("", (0, 0), (0.15f, -10), (0.5f, 110)), final: true);

    private static readonly Clip Surge = new Clip(nameof(Surge), 0.5f) { Lasting = true }.Fade("", (0, 0.9f), (0.5f, 0));

    public void Register(Catalog catalog)
    {
        catalog.Add(UiPaths.Scenes + "UiSceneGame", Screen);
        catalog.Add(UiPaths.Game + "Unit", UnitButton);
        catalog.Add(GameSceneController.ConsumablePath, Consumable);
    }

    /// <summary>
    /// The spread runs the slot query once, and that matters: each UnitSlot call also adds to
    /// view.UnitSlots. Chained Links fill several fields from one object, such as the energy
    /// button's controller for the screen and its view for GameSceneView.
    /// </summary>
    private static SceneObject Screen() => Kit.Scene<GameSceneController, GameSceneView>((screen, view) =>
    [
        Kit.Panel("Tray", BattleArt.Tray, Stage.Width + 1, 96).Pinned(TextAnchor.LowerCenter),
        .. Enumerable.Range(0, UnitSlots).Select(index => UnitSlot(view, index)),
        EnergyBar().Pinned(TextAnchor.LowerLeft, 142, 24).Link(out screen.EnergyBar).Link(out screen.EnergyEffect),
        EnergyButton().Pinned(TextAnchor.LowerLeft, 14, 14).Link(out screen.EnergyUpgrade).Link(out view.EnergyUpgrade),
        Kit.Row().Named("PnlConsumables").Spaced(8).Pinned(TextAnchor.LowerRight, -140, 8).Ref(out view.ConsumablesPanel),
        SkillButton().Pinned(TextAnchor.LowerRight, -20, 16).Link(out screen.Skill),
        StarTimer().Pinned(TextAnchor.UpperLeft, 18, -18).Link(out view.Timer),
        Kit.RoundButton("BtnPause", Icons.Pause, Theme.Neutral, size: 68).Pinned(TextAnchor.UpperRight, -18, -14).OnBackKey()
            .Link(out view.BtnPause),
    ]);

    private static SceneObject UnitSlot(GameSceneView view, int index)
    {
        // Just the first slot gets a card, which CreateButtons looks up as the child named "Unit"
        // and clones for the others.
        var slot = Kit.Box($"UnitSlot{index + 1}", 96, 100,
            Kit.Panel("ImgSocket", Skin.Plate, 90, 64).Tinted(Theme.Ink.WithAlpha(0.35f)).At(0, -18),
            index == 0 ? UnitButton() : null);
        view.UnitSlots.Add(slot);
        return slot.Pinned(TextAnchor.LowerLeft, FirstSlotX + index * SlotPitch, 12);
    }

    /// <summary>
    /// The frame is the part that switches between ActiveColor and PassiveColor. Boost and drain
    /// lie over the icon, hidden until the view flashes them.
    /// </summary>
    private static SceneObject UnitButton() => Command("Unit", 96, 100, (button, view) =>
        Kit.Panel("BtnUnit", BattleArt.UnitBackground, 96, 100,
            Kit.Picture("ImgIcon", null, 82, 82).At(0, 2).Link(out view.ImgUnitIcon),
            Charge(view),
            Kit.Surface("ImgFrame", Skin.Card).Set<Image>(view.ImagesToRecolor.Add),
            Wash("ImgBoost", Theme.Good).Set<ClipPlayer>(effect => view.BoostAnimation = effect),
            Wash("ImgDrain", Theme.Bad).Set<ClipPlayer>(effect => view.DrainAnimation = effect),
            Kit.Stars(22).Pinned(TextAnchor.UpperCenter, 0, 9).Link(out button.StarsController),
            CostPill(view)));

    /// <summary>
    /// The rays are in ActiveImages, so they vanish while the spell can't be used. There is no cost
    /// pill, and SetCost finds no label to write.
    /// </summary>
    private static SceneObject SkillButton() => Command("Skill", BigSize, BigSize, (_, view) =>
        Kit.Panel("BtnSkill", BattleArt.SpellBackground, BigSize, BigSize,
            Kit.Picture("ImgRays", Skin.Rays, 230, 230).Tinted(Theme.Gold).Spinning(8).Set<Image>(view.ActiveImages.Add),
            Kit.Icon(Icons.Power, BigSize + 8).Link(out view.ImgUnitIcon),
            Charge(view),
            Kit.Panel("PnlName", Skin.Pill, 76, 30, Kit.Caption("STR_PREBATTLE_SPELL", 18)).Pinned(TextAnchor.LowerCenter, 0, -10)));

    /// <summary>
    /// SetCost compares the object's name with EnergyButtonName to choose the maxed-out text, so
    /// the two must stay the same. The ClipPlayer sits on the face, which Command links as
    /// view.Button and where Highlight looks for it; its spin finds the glow by the name
    /// EnergyButtonGlow.
    /// </summary>
    private static SceneObject EnergyButton() => Command(BattleButtonView.EnergyButtonName, BigSize, BigSize, (_, view) =>
        Kit.Panel("CButton", Theme.Confirm.Round, BigSize, BigSize * 68 / 64,
            new ClipPlayer(
                new Clip(BattleButtonView.HighlightOff, 0.1f),
                new Clip(BattleButtonView.HighlightOn, 6, loop: true).Spin("EnergyButtonGlow", -360)),
            Kit.Picture("EnergyButtonGlow", Skin.Rays, 96, 96).At(0, 3).Set<Image>(view.ActiveGlowImages.Add),
            Kit.Icon(BattleArt.Folder + "energy_up", 60).At(0, 21).Link(out view.ImgUnitIcon),
            Kit.Number("LblLevel", 20).At(0, -18).Link(out view.LblLevelText),
            CostPill(view)));

    /// <summary>
    /// The widget itself is the button here, so the CButton is fetched after Clickable has been
    /// applied. Without the pop shift it neither rises nor plays the rising sound, and the grey
    /// version tints its graphics instead.
    /// </summary>
    private static SceneObject Consumable() => Kit.Widget<BattleButtonController, BattleButtonView>("Consumable", 80, 85, (_, view) =>
    [
        new Image(Theme.Info.Round),
        new StateAnimator(Bumping),
        Kit.Picture("Center", null, 56, 56).At(0, 2).Link(out view.ImgUnitIcon),
    ]).Clickable().Silent().Set<BattleButtonView>(view =>
        (view.Button, view.DontUsePopShift, view.UseGrayPassiveVersion) = (view.Require<CButton>(), true, true));

    /// <summary>A button that rises, with its glow, while it can be pressed. The battle plays the sound of the press.</summary>
    private static SceneObject Command(
        string name, float width, float height, Func<BattleButtonController, BattleButtonView, SceneObject> face) =>
        Kit.Widget<BattleButtonController, BattleButtonView>(name, width, height, (button, view) =>
        [
            Kit.Picture("ImgGlow", Skin.Glow, width * 2, height * 2).Tinted(Theme.Gold).Link(out view.GlowImage),
            face(button, view).With(new StateAnimator(Bumping), Kit.Box("Center", 0, 0))
                .Clickable().Silent().Link(out view.Button).Link(out view.GrayScaleImage),
        ]).Set<BattleButtonView>(view => view.PopUpSfx = Resources.Load<AudioClip>("Sounds/ui/ButtonOn"));

    /// <summary>
    /// Fills from the bottom as the charge grows and is switched off at 1, so a charged icon has no
    /// veil.
    /// </summary>
    private static SceneObject Charge(BattleButtonView view) => Kit.Group("ImgCharge",
        new Image(Color.Hex(0x4fc3ff, 0.55f)) { Fill = ImageFill.FromBottom }.Ref(out view.CooldownBarInProgress)).Filling(8);

    private static SceneObject Wash(string name, Color color) =>
        Kit.Surface(name, Skin.Plate).Filling(6).Tinted(color).Playing(Surge).Hidden();

    private static SceneObject CostPill(BattleButtonView view) => Kit.Panel("PnlCost", Skin.Pill, 76, 30,
        Kit.Icon(Icons.Energy, 22).At(-22, 0).Link(out view.ImgCostIcon),
        Kit.Number("LblCost", 18).Sized(48, 26).At(9, 0).Link(out view.LblCostText))
        .Pinned(TextAnchor.LowerCenter, 0, -8).Set<Image>(pill => view.PnlCost = pill.Owner);

    private static SceneObject EnergyBar() => Kit.Widget<EnergyBarController, EnergyBarView>("EnergyBar", 186, 40, (_, view) =>
    [
        Kit.Bar("PnlBar", Skin.BlueFill, 186, 40, out view.ImgFill),
        Kit.Surface("ImgSurge", Skin.Plate).Filling(3).Playing(Surge).Hidden().Ref(out var surge),
        new EnergyUpgradeEffect { EnergyEffect = [surge] },
        Kit.Icon(Icons.Energy, 52).Pinned(TextAnchor.MiddleLeft, -20),
        Kit.Row(
            Kit.Number("LblActual").Link(out view.LblActualEnergy),
            Kit.Number("LblSlash").Saying("/"),
            Kit.Number("LblMax").Link(out view.LblMaxEnergy)).Spaced(0).At(8, 0),
    ]);

    /// <summary>
    /// The Timer exists before its children, whose links write into its fields. The Leaving
    /// animator is on the pill kept as VisualContainer, where Disappear fetches it.
    /// </summary>
    private static SceneObject StarTimer()
    {
        var timer = new Timer();
        return Kit.Box("Timer", 150, 52, timer, Kit.Panel("PnlTimer", Skin.Pill, 150, 52,
            new StateAnimator(Leaving),
            Kit.Icon(Icons.Star, 40).At(-44, 1),
            Kit.Row(
                Kit.Number("LblMinutes", 26).Link(out timer.MinutesText),
                Kit.Number("LblSeparator", 26).Saying(":").Link(out timer.TimeSeparator),
                Kit.Number("LblSeconds", 26).Link(out timer.SecondsText)).Spaced(-5).At(20, 0)).Ref(out timer.VisualContainer));
    }
}

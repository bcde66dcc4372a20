/*
 * Builds the pre-battle window and links its parts to the fields of the controllers and views that
 * drive it. Window joins the details widget with four chooser slots, and Details holds both a
 * mission group and an opponent group, of which MissionDetailsView.Init shows one. Texts that
 * depend on the fight are left null or empty here and written at run time. The icon templates for
 * loot and enemies are built once and handed to the details controller, which instantiates them
 * for each entry.
 */
using App.Tutorials;
using App.Ui;
using App.Vis;
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;

namespace App.Screens.Battle;

/// <summary>The pre-battle window: the fight's facts on the left, the player's choices on the right.</summary>
public sealed class PrebattleTemplates : ICatalogSection
{
    /// <summary>
    /// Left and Right are the centres of two columns, each Half wide. They lie 544 apart, which
    /// leaves a gap of 24 between columns of 520, and the outer edges at 532 stay inside the
    /// window's half width of 572. A change to one of these numbers has to respect the others.
    /// </summary>
    private const float Half = 520, Height = 478, Left = -272, Right = 272, SlotSize = 108, EnemySize = 78;

    public void Register(Catalog catalog) => catalog.Add(UiPaths.Windows + PrebattleWindowController.WindowName, Window);

    /// <summary>
    /// The window itself gets no title, because the details widget brings a title label that is
    /// filled for each fight. The power-up slots have no text id either, as the controller names
    /// them with a number.
    /// </summary>
    private static SceneObject Window() => Kit.Window<PrebattleWindowController, PrebattleWindowView>(null, 1144, 580, (window, view) =>
    [
        Details(view).Link(out window.MissionController),
        Kit.Heading("STR_PREBATTLE_PREPARE").At(Right, 208),
        Kit.Row(
            Chooser("Spell", "STR_PREBATTLE_SPELL", Icons.Power, PrototypeDefs.PrototypeType.SKILL).Link(out window.ChooseSpellCntr),
            Chooser("PowerUp1", null, Icons.Bag, PrototypeDefs.PrototypeType.CONSUMABLE).Link(out window.ChoosePowerUp1Cntr),
            Chooser("PowerUp2", null, Icons.Bag, PrototypeDefs.PrototypeType.CONSUMABLE).Link(out window.ChoosePowerUp2Cntr),
            Chooser("Friend", "STR_PREBATTLE_FRIEND", Icons.Friends, PrototypeDefs.PrototypeType.UNIT).Link(out window.ChooseFriendCntr))
            .Spaced(6).At(Right, 102),
        Kit.CloseButton(() => window.CloseWindow()).Link(out view.BtnBack),
    ]);

    /// <summary>
    /// The outer window's view is passed in because the fight button belongs to it, while the cost
    /// label and stamina picture on that button belong to the details view. The two panels are
    /// built together and only their Active flags differ later.
    /// </summary>
    private static SceneObject Details(PrebattleWindowView window) =>
        Kit.Widget<MissionDetailsController, MissionDetailsView>("PnlDetails", (_, view) =>
        [
            Kit.Panel("ImgFacts", Skin.Inset, Half, Height).At(Left, 0),
            Kit.WindowTitle().Link(out view.LblTitle),
            MissionPanel(view).Ref(out view.PnlPve),
            OpponentPanel(view).Ref(out view.PnlPvp),
            Kit.Heading("STR_PREBATTLE_ENEMIES").At(Left, 2),
            Kit.Row().Named("PnlEnemies").Spaced(6).At(Left, -68).Ref(out view.EnemiesRow),
            Kit.RowButton("BtnFight", Theme.Confirm, null,
                Kit.Caption(null, 34).Link(out view.LblStaminaCost),
                Kit.Panel("ImgDisc", Theme.Quiet.Round, 56, 60, Kit.Icon(Icons.Stamina, 42).At(0, 2).Link(out view.ImgStaminaCost)))
                .Sized(340, 88).At(Right, -190).Link(out window.BtnFight),
        ]).Set<MissionDetailsController>(details => (details.ItemIconRes, details.UnitIconRes) = (Kit.ItemIcon("Loot", 62), Enemy()));

    private static SceneObject Enemy() => Kit.Widget<UnitIconController, UnitIconView>(
        "Enemy", EnemySize, EnemySize, (icon, view) => [BattleArt.UnitCard(EnemySize, BattleArt.EnemyBackground, icon, view)]);

    /// <summary>
    /// The stars are added to the view in the order 1 to 3, so Star1 has index 0, and that index
    /// picks both its record and its condition. The raid panel sits in the right column although it
    /// belongs to this group, so it disappears with the group in a duel. The long raid button is
    /// linked twice, as button and as label, since its text is written together with the ticket
    /// count.
    /// </summary>
    private static SceneObject MissionPanel(MissionDetailsView view) => Kit.Group("PnlPve",
        Kit.Heading().Sized(Half - 40, 34).At(Left, 208).Link(out view.LblMissionName),
        Kit.Column(Enumerable.Range(1, 3).Select(number => Star(number).Set<MissionStarView>(view.Stars.Add))).Spaced(2).At(Left, 106),
        Kit.Heading("STR_PREBATTLE_LOOT").At(Left, -138),
        Kit.Row().Named("PnlLoot").Spaced(6).At(Left, -192).Ref(out view.LootRow),
        Kit.Panel("PnlRaid", Skin.Inset, Half, 140,
            Kit.Amount(Icons.Ticket, "LblTickets").Pinned(TextAnchor.UpperLeft, 20, -32).Link(out view.LblTicketsCount),
            Kit.Button("BtnTicketRaid", "STR_RAID", Theme.Neutral).Sized(126, 60).At(30, 20).Link(out view.BtnTicketRaid),
            Kit.Button("BtnTicket5Raids", null, Theme.Neutral).Sized(146, 60).At(172, 20)
                .Link(out view.BtnTicket5Raids).Link(out view.Lbl5Raids),
            Kit.Small("STR_PREBATTLE_RAID_HINT").Named(InSight.RaidHint).Sized(Half - 30, 44).At(0, -40)).At(Right, -58));

    /// <summary>
    /// The league row takes the place of the raid panel at the same spot and size, which works
    /// because the two groups are not active together.
    /// </summary>
    private static SceneObject OpponentPanel(MissionDetailsView view) => Kit.Group("PnlPvp",
        Kit.Icon(Icons.Attack, 84).At(Left, 176),
        Kit.Title().Named("LblOpponent").Sized(Half - 40, 46).At(Left, 104).Link(out view.LblOpponentName),
        Kit.Small().Sized(Half - 40, 26).At(Left, 64).Link(out view.LblOppAccountId),
        Kit.Small("STR_PREBATTLE_DUEL_HINT").Sized(Half - 80, 70).At(Left, -176),
        Kit.Row(Kit.Picture("ImgLeague", null, 116, 116).Link(out view.ImgLeagueIcon), Kit.Heading().Link(out view.LblLeagueName))
            .On(Skin.Inset).Sized(Half, 140).At(Right, -58));

    /// <summary>
    /// The lit and unlit pictures share one position and Init activates one of them. Each has its
    /// own tooltip, because the text is set on the picture that is shown.
    /// </summary>
    private static SceneObject Star(int number) =>
        Kit.Widget<MissionStarController, MissionStarView>($"Star{number}", Half - 60, 52, (_, view) =>
        [
            Kit.Picture("ImgStarOff", Icons.StarOff, 46, 46).Pinned(TextAnchor.MiddleLeft).WithTooltip().Ref(out view.ImgStarOff),
            Kit.Picture("ImgStarOn", Icons.Star, 46, 46).Pinned(TextAnchor.MiddleLeft).WithTooltip().Ref(out view.ImgStarOn),
            Kit.Body().Aligned(TextAnchor.MiddleLeft).Filling(new Margins(60, 0, 0, 0)).Link(out view.LblStarCondition),
        ]);

    /// <summary>
    /// The type decides the slot's form. A spell slot gets no reset button, so BtnReset stays null
    /// there and its users must allow for that, while power-ups and friends can be emptied. PnlIcon
    /// lies over the empty icon and the plus sign, which show again when it is hidden. Stars are
    /// linked in each slot but filled for a UNIT only. Type is set here because SetAbility reads it
    /// as soon as an id is chosen.
    /// </summary>
    private static SceneObject Chooser(string name, string? textId, string emptyIcon, PrototypeDefs.PrototypeType type) =>
        Kit.Widget<ChoosePowerUpController, ChoosePowerUpView>($"Pnl{name}", 124, 144, (chooser, view) =>
        [
            Kit.Panel($"BtnChoose{name}", Skin.EmptySlot, SlotSize, SlotSize,
                Kit.Icon(emptyIcon, 60).Tinted(Color.White.WithAlpha(0.55f)),
                Kit.Panel("ImgPlus", Theme.Confirm.Round, 34, 36, Kit.Icon(Icons.Plus, 20).At(0, 1)).Pinned(TextAnchor.LowerRight, -4, 4),
                Kit.Surface("PnlIcon", type == PrototypeDefs.PrototypeType.UNIT ? BattleArt.UnitBackground : BattleArt.SpellBackground,
                    FramedIcon(type).Link(out view.ImgIcon),
                    Kit.Stars(22).Pinned(TextAnchor.LowerCenter, 0, -2).Link(out chooser.StarsCntr)).PoppingIn().Ref(out view.PnlIcon))
                .At(0, 16).Clickable().Link(out view.BtnChoose),
            type == PrototypeDefs.PrototypeType.SKILL
                ? null
                : Kit.RoundButton($"BtnReset{name}", Icons.Close, Theme.Danger, size: 36).At(48, 64).Link(out view.BtnReset),
            Kit.Text("LblName", textId, Theme.Strong with { Size = 18 }).Sized(124, 26).At(0, -56).Link(out view.LblName),
        ]).Set<ChoosePowerUpController>(chooser => chooser.Type = type);

    /// <summary>A spell's icon brings its own frame.</summary>
    private static SceneObject FramedIcon(PrototypeDefs.PrototypeType type) => type == PrototypeDefs.PrototypeType.SKILL
        ? Kit.Picture("ImgIcon", null, SlotSize + 6, SlotSize + 6)
        : Kit.Group("PnlFramed", Kit.Picture("ImgIcon", null, 92, 92).At(0, 2), Kit.Surface("ImgFrame", Skin.Card));
}

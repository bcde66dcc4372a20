/*
 * Builds the unit window in code and registers it, with the template of a gauge point, in the
 * catalog. Window puts the tree together from one helper for each larger part: the body, the
 * potions, the level plate and the stats page. While the tree is built, Link and Ref store its
 * parts in fields of the view, the window and the potion panel, which is how the fields declared
 * there as null! get their values. Buttons call straight into UnitDetailController, and the parts
 * that react to a level gain are collected in its two lists.
 */
using App.Ui;
using Engine.Animation;
using Engine.Audio;
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;

namespace App.Screens.Units;

/// <summary>The unit window: the body or the potions on the left, the pages on the right.</summary>
public sealed class UnitDetailTemplates : ICatalogSection
{
    internal const string Folder = UiPaths.Menu + "UnitDetailWindow/";
    internal const float PageWidth = 712;

    /// <summary>
    /// Other sizes follow from these: the pages begin at 370 + 14 = 384 from the left, and the
    /// potions stop 132 above the bottom so that the level plate stays free.
    /// </summary>
    private const float LeftWidth = 370, LevelHeight = 132;

    /// <summary>
    /// In 0.6 seconds the rays grow from 0.4 to 1.5 times their size and fade from full to nothing,
    /// so the flare needs no hiding once it has played.
    /// </summary>
    private static readonly Clip Flare = new Clip(nameof(Flare), 0.6f).Scale("", (0, 0.4f), (0.6f, 1.5f)).Fade("", (0, 1), (0.6f, 0));

    public void Register(Catalog catalog)
    {
        catalog.Add(UiPaths.Windows + UnitDetailController.WindowName, Window);
        // The picture starts as the unlit star; the lit one waits in the controller until Activate
        // swaps it in.
        catalog.Add(UnitStatPointController.TemplatePath, () => Kit.Picture("StatPoint", Icons.StarOff, 24, 24)
            .With(new UnitStatPointController { SprStatPoint = Resources.Load<Sprite>(Icons.Star) }));
    }

    /// <summary>
    /// The order of the parts matters. The perk panel is built before the tabs because the perks
    /// page takes it as an argument, and the tabs' order gives the page numbers that
    /// UnitDetailController compares with. ImgFrame spans the left panel and takes no hits, so that
    /// clicks reach the level button beneath it. The body, potion and perk panels share one place;
    /// the view shows one at a time. SellRewardIconRes is a pattern that ShowSellRewards copies for
    /// each item.
    /// </summary>
    private static SceneObject Window() => Kit.Window<UnitDetailController, UnitDetailView>(null, 1200, 610, (window, view) =>
    [
        Kit.Group("PnlLeft",
            Kit.Group("ImgFactionBG", new Image()).Filling(new Margins(7, 7, 7, LevelHeight - 8)).Link(out view.ImgFactionBG),
            Footer("PnlPerkHint", Kit.Text("LblPerkHint", "STR_UNIT_PERK_HINT", Theme.Light).Filling(18))
                .Hidden().Ref(out view.PnlPerkHint),
            Preview(window, view).Ref(out view.PnlMinion),
            Potions(window).Ref(out view.PnlLvlUpMinion).Link(out window.LvlUpController),
            PerkTemplates.UpgradePanel().Ref(out view.PnlPerkUpgrade).Link(out PerkUpgradePanelController perkPanel),
            Level(window, view).Ref(out view.PnlPlayerLevel),
            Kit.Surface("ImgFrame", Skin.Card).Set<Image>(frame => frame.TakesHits = false))
            .Pinned(TextAnchor.MiddleLeft).Sized(LeftWidth, 508),
        Kit.Tabs(window,
            ("STR_UNIT_TAB_STATS", Stats(window, view)),
            ("STR_UNIT_TAB_PERKS", PerkTemplates.Page(window, perkPanel)),
            ("STR_UNIT_PROMOTE", GrowthTemplates.PromotePage(window)),
            ("STR_UNIT_EVOLVE", GrowthTemplates.EvolvePage(window)))
            .Filling(new Margins(LeftWidth + 14, 0, 0, 0)),
        Kit.WindowTitle().Link(out view.LblName),
        Kit.CloseButton(window.Back).Link(out view.BtnBack),
        new AudioSource { Clip = Resources.Load<AudioClip>("Sounds/ui/XpBar"), Loop = true }.Ref(out window.LoopedXpBarAudioSource),
    ]).Set<UnitDetailController>(window => window.SellRewardIconRes = Kit.IngredientIcon("SellRewardIcon", 52));

    /// <summary>
    /// The figure stands at 132 + 34 = 166 from the bottom, clear of the level plate. Plate and
    /// stars are separate parts because Init gives them a canvas each, one order apart.
    /// </summary>
    private static SceneObject Preview(UnitDetailController window, UnitDetailView view) => Kit.Group("PnlMinion",
        Kit.Figure("PnlUnitSprite", 340, 290, scale: 1.3f).Pinned(TextAnchor.LowerCenter, -14, LevelHeight + 34).Link(out view.UnitSprite),
        Kit.Panel("StarsOff", Skin.Pill, 160, 38).Pinned(TextAnchor.UpperCenter, 0, -18).Ref(out window.StarsOff),
        Kit.Stars(30).Pinned(TextAnchor.UpperCenter, 0, -21).Link(out window.StarsController));

    /// <summary>
    /// A widget with its own controller and view inside the window's. The bottom margin leaves the
    /// level plate uncovered, so the bar can be watched and the button that closes the potions
    /// stays in reach.
    /// </summary>
    private static SceneObject Potions(UnitDetailController window) =>
        Kit.Widget<LvlUpPanelController, LvlUpPanelView>("PnlLvlUpMinion", (panel, view) =>
        {
            // Gives the panel its way back to the window that owns it.
            panel.UnitDetailCntr = window;
            return
            [
                new Image(Skin.Parchment),
                Kit.Heading("STR_UNIT_POTIONS").Pinned(TextAnchor.UpperCenter, 0, -14),
                Kit.ScrollGrid("PnlRightNew", 102, 96).Spaced(4).Filling(new Margins(10, 46, 10, 8)).Link(out view.ItemsScrollGrid),
                Kit.EmptyNotice("STR_UNIT_NO_POTIONS").Ref(out view.LblEmpty),
            ];
        }).Filling(new Margins(3, 3, 3, LevelHeight));

    /// <summary>
    /// The flare comes before the level label and has almost the same centre, so it bursts from
    /// behind the number. It starts hidden and is added to LvlUpGlows at the end, for OnLevelGained
    /// to replay; the label's bump goes into LvlUpBumpAimators in the same way.
    /// </summary>
    private static SceneObject Level(UnitDetailController window, UnitDetailView view) => Footer("PnlLevelUp",
        Kit.Picture("ImgFlare", Skin.Rays, 260, 260).At(-96, -20).Tinted(Theme.Gold).Playing(Flare).Hidden().Ref(out var flare),
        Kit.XpBar(LeftWidth - 40, 32).Pinned(TextAnchor.UpperCenter, 0, -12).Link(out view.XpBarController),
        Kit.Number("LblMinionLevel", 22).At(-96, -18).Sized(150, 40).Bumping(window.LvlUpBumpAimators).Link(out view.LblMinionLevel),
        Kit.RowButton("BtnLvlUp", Theme.Confirm, window.ToggleLevelUp,
            Kit.Picture("ImgXpPotion", null, 40, 40).Link(out view.ImgXpPotion), Kit.Caption("STR_UNIT_LEVEL_UP", 21))
            .Pinned(TextAnchor.LowerRight, -14, 14).Sized(176, 64))
        .Set<Image>(_ => window.LvlUpGlows.Add(flare));

    /// <summary>The dark plate under the body.</summary>
    private static SceneObject Footer(string name, params IEnumerable<Node?> parts) =>
        Kit.Panel(name, Skin.Dark, LeftWidth - 6, LevelHeight, parts).Pinned(TextAnchor.LowerCenter, 0, 6);

    /// <summary>
    /// Stacks the description, nine cells in three columns, the speciality and the sell row. Three
    /// cells of 232 with two gaps of 6 make 708, the width of the speciality panel below. Only
    /// health, damage and energy join the bump list, since those are the cells whose figures grow
    /// with the level. The class icon is linked through its cell because it depends on the unit and
    /// is set later by the view.
    /// </summary>
    private static SceneObject Stats(UnitDetailController window, UnitDetailView view)
    {
        return Kit.Group("PnlStatsPage", Kit.Column(
            Kit.Text("LblDescription", null, Theme.Body with { Size = 20 }).Sized(PageWidth, 54).Link(out view.LblDescription),
            Kit.Grid(3, 232, 60,
                Stat("STR_CLASS", Icons.Class(null), Value(out view.LblUnitClass))
                    .Set<Image>(cell => cell.Owner.Child("ImgIcon")!.Link(out view.ImgUnitClass)),
                Stat("STR_TIERS", Icons.Crown, Value(out view.LblTiers)),
                Stat("STR_RARITY", Icons.Gems, Kit.Stars(26).Link(out view.RarityStars)),
                Stat("STR_HEALTH", Icons.Health, Value(out view.LblHealth).Bumping(window.LvlUpBumpAimators)),
                Stat("STR_DAMAGE", Icons.Attack, Value(out view.LblDamage).Bumping(window.LvlUpBumpAimators)),
                Stat("STR_ENERGY", Icons.Energy, Value(out view.LblEnergy).Bumping(window.LvlUpBumpAimators)),
                Stat("STR_ATTACK_SPEED", Icons.Fast, Value(out view.LblAtkSpeed)),
                Stat("STR_MOVEMENT_SPEED", Icons.Speed, Value(out view.LblMoveSpeed)),
                Stat("STR_COOLDOWN", Icons.Cooldown, Value(out view.LblCooldown))).Spaced(6),
            Speciality(view),
            Kit.Row(
                Kit.Small("STR_UNIT_SELL_REWARDS").Sized(112, 56).Aligned(TextAnchor.MiddleLeft),
                Kit.Row().Named("PnlSellRewards").Spaced(4).Ref(out view.PnlSellRewards),
                Kit.Spring(),
                Kit.Button("BtnSell", "STR_UNIT_SELL", Theme.Danger, window.AskToSell).Sized(200, 60).Link(out view.BtnSell))
                .Spaced(6).Sized(PageWidth - 8, 66)).Spaced(8));

        // The icon ends at 9 + 40 = 49, and title and value both begin at 56. The title is also
        // added to StatTitles, where Initialize finds it to append the colon.
        SceneObject Stat(string titleId, string icon, SceneObject value) => Kit.Surface("PnlStat", Skin.Row,
            Kit.Icon(icon, 40).Pinned(TextAnchor.MiddleLeft, 9, 1),
            Kit.Small(titleId).Pinned(TextAnchor.UpperLeft, 56, -4).Set<TextExt>(view.StatTitles.Add),
            value.Pinned(TextAnchor.LowerLeft, 56, 6));

        // Stores the label in the caller's field and returns it too, so a cell can be declared in
        // one expression.
        static SceneObject Value(out Label label) => Kit.Number().Link(out label);
    }

    /// <summary>
    /// The name and description overlap the notice for a unit without a speciality; ShowSpeciality
    /// turns on one side and turns off the other.
    /// </summary>
    private static SceneObject Speciality(UnitDetailView view) => Kit.Panel("PnlSpeciality", Skin.Row, PageWidth - 4, 92,
        Kit.Picture("ImgSpecialityIcon", null, 72, 72).Pinned(TextAnchor.MiddleLeft, 12, 1).Link(out view.ImgSpecialityIcon),
        Kit.Name().Pinned(TextAnchor.UpperLeft, 96, -8).Link(out view.LblSpecialityName),
        Kit.Small().Filling(new Margins(96, 38, 14, 7)).Aligned(TextAnchor.UpperLeft).Link(out view.LblSpecialityDesc),
        Kit.Body("STR_UNIT_NO_SPECIALITY").Pinned(TextAnchor.MiddleLeft, 96).Link(out view.LblNoSpeciality));
}

/*
 * Builds the overlay above the village and the template of a single booster. Register files both
 * under their paths; BoostersController later loads the booster by its ItemPath. Overlay stores
 * its parts in the fields of LandingSceneController and LandingSceneView, and the controller adds
 * the click handlers and the values.
 */
using App.Ui;
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;

namespace App.Screens.Home;

/// <summary>The overlay above the village, which keeps to the screen's corners, and its booster entry.</summary>
public sealed class HomeTemplates : ICatalogSection
{
    public void Register(Catalog catalog)
    {
        catalog.Add(UiPaths.Scenes + "UiSceneLanding", Overlay);
        catalog.Add(BoostersController.ItemPath, Booster);
    }

    /// <summary>
    /// The booster row starts empty and is filled by BoostersController. The badges on quests and
    /// mail are children of their buttons, so they move with them, and LandingSceneController
    /// switches them. BtnBack also answers the back key.
    /// </summary>
    private static SceneObject Overlay() => Kit.Scene<LandingSceneController, LandingSceneView>((home, view) =>
    [
        Player(view).Pinned(TextAnchor.UpperLeft, 12, -8),
        Kit.Row(new BoostersController().Ref(out home.BoostersCntr)).Named("PnlBoosters").Pinned(TextAnchor.UpperRight, -14, -76),
        Kit.Column(
            CornerButton("BtnQuests", Icons.Quest, "STR_HOME_QUESTS", Theme.Neutral).Link(out view.BtnQuests)
                .With(Kit.Badge("PnlQuestCompleted").Ref(out view.PnlQuestCompleted)),
            CornerButton("BtnMail", Icons.Mail, "STR_HOME_MAIL", Theme.Info).Link(out view.BtnMail)
                .With(Kit.Badge("PnlNewMsg").Ref(out view.PnlNewMsg)))
            .Spaced(26).Pinned(TextAnchor.LowerLeft, 18, 26),
        Kit.Column(
            CornerButton("BtnOptions", Icons.Gear, "STR_HOME_OPTIONS", Theme.Quiet).Link(out view.BtnOptions),
            CornerButton("BtnBack", Icons.Close, "STR_HOME_QUIT", Theme.Danger).OnBackKey().Link(out view.BtnBack))
            .Spaced(26).Pinned(TextAnchor.LowerRight, -18, 26),
    ]);

    /// <summary>
    /// The plate begins 60 from the left, so the round player button, 96 wide, overlaps its edge by
    /// 36. That button holds both a standard picture and a photo, which starts without a sprite and
    /// gets one only when the player's own photo has loaded.
    /// </summary>
    private static SceneObject Player(LandingSceneView view) => Kit.Box("PnlPlayer", 340, 96,
        Kit.Surface("ImgPlate", Skin.Dark).Filling(new Margins(60, 4, 0, 10)),
        Kit.Number("LblLevel", 24).Pinned(TextAnchor.UpperLeft, 106, -12).Link(out view.LblLevel),
        Kit.Amount(Icons.Trophy, "LblTrophy", 20).Pinned(TextAnchor.UpperRight, -14, -12).Link(out view.LblTrophy),
        Kit.Bar("PnlXp", Skin.BlueFill, 224, 30, out view.ImgXpBarFill).Pinned(TextAnchor.LowerRight, -12, 18)
            .With(Kit.Number("LblXP", 18).Filling().Link(out view.LblXP)),
        Kit.Panel("BtnPlayerIcon", Theme.Neutral.Round, 96, 102,
            Kit.Picture("ImgPlayerIcon", "Sprites/Village/Summoner", 82, 82).At(0, 4).Link(out view.ImgPlayerIcon),
            Kit.Picture("ImgPlayerPhoto", null, 60, 60).At(0, 4).Link(out view.ImgPlayerPhoto))
            .Clickable().Pinned(TextAnchor.MiddleLeft).Link(out view.BtnHero));

    /// <summary>
    /// The offset of -16 lets the caption hang below the button, into the gap of 26 that the
    /// columns leave between buttons.
    /// </summary>
    private static SceneObject CornerButton(string name, string icon, string textId, ButtonLook look) =>
        Kit.RoundButton(name, icon, look, size: 76).With(Kit.Caption(textId, 18).Pinned(TextAnchor.LowerCenter, 0, -16));

    /// <summary>
    /// The icon and the countdown start empty. The icon comes from BoosterItemController.Init and
    /// the text from its first refresh. The tooltip is required, because
    /// BoostersController.AddBooster sets its words.
    /// </summary>
    private static SceneObject Booster() => Kit.Widget<BoosterItemController, BoosterItemView>("BoosterItem", (_, view) =>
    [
        new Image(Skin.Dark),
        Kit.Picture("ImgIcon", null, 52, 52).At(0, 10).Link(out view.ImgIcon),
        Kit.Number("LblCountdown", 18).Pinned(TextAnchor.LowerCenter, 0, 3).Sized(84, 26).Link(out view.LblCountdown),
    ]).Pinned(TextAnchor.MiddleCenter).Sized(88, 84).WithTooltip(side: TooltipController.Placement.LEFT);
}

/*
 * Builds three scene trees in code: the profile page, the window for customising the summoner and
 * the page of benefits. Each method hands Kit a controller type, a view type and a lambda that
 * returns the children. While the children are built, out arguments store them in the view's
 * fields, which the controllers and views use later. A part that loses its Link or Ref therefore
 * leaves its view field null.
 */
using App.Ui;
using Engine.Drawing;
using Engine.Ui;

namespace App.Screens.Hero;

/// <summary>The profile page of the summoner's window, the customisation window and the benefits page.</summary>
internal static class ProfileTemplates
{
    /// <summary>
    /// Shared by the name fields of the page and the customisation window, so both accept names of
    /// the same length.
    /// </summary>
    private const int LongestName = 16;

    /// <summary>
    /// The spell picture is linked twice, as BtnSkillIcon for clicks and as ImgSkillIcon for its
    /// sprite, and it opens the same skills window as the button below it. Labels made with a null
    /// text id get their words at run time, mostly from HeroProfileView.Init.
    /// </summary>
    public static SceneObject Page() => Kit.Widget<HeroProfileController, HeroProfileView>("PnlProfile", (page, view) =>
    [
        Kit.Column(
            Kit.Portrait("PnlSummoner", 330, out view.ImgSummonerBg, out _)
                .With(Kit.Figure("SprCharacter", 260, 300, scale: 1.16f).At(0, -132).Link(out view.SprCharacter)),
            Kit.Input("NameInputField", null, 330, LongestName).Link(out view.InputNameField)
                .With(Kit.Icon(Icons.Edit, 32).Pinned(TextAnchor.MiddleRight, -10))).Pinned(TextAnchor.MiddleLeft, 8),
        Kit.Column(
            Kit.Text("LblLevel", null, Theme.Heading with { Size = 28 }).Link(out view.LblLevel),
            Kit.Bar("PnlXp", Skin.BlueFill, 410, 34, out view.ImgXpBarFill).Link(out view.LblXP),
            Record(Icons.Attack, out view.LblBattlesWon),
            Record(Icons.Skull, out view.LblMinionsDefeated),
            Record(Icons.Star, out view.LblStarsEarned),
            Record(Icons.Hammer, out view.LblItemsCrafted),
            Kit.Small().Named("LblAccountID").Sized(410, 28).Link(out view.LblAccountID)).Spaced(9).At(32, 0),
        Kit.Column(
            Kit.Column(
                Kit.Heading("STR_SUMMONER_SPELL"),
                Kit.Picture("BtnSkillIcon", UpgradeIcons.SkillPlaceholder, 124, 124).Clickable(page.OpenSkills)
                    .Link(out view.BtnSkillIcon).Link(out view.ImgSkillIcon),
                Kit.Text("LblSkillName", null, Theme.Strong).Sized(226, 34).Link(out view.LblSkillName),
                Kit.Button("BtnSkill", "STR_SUMMONER_CHANGE", Theme.Neutral, page.OpenSkills).Link(out view.BtnSkill))
                .On(Skin.Row).Padded(new Margins(16, 16, 16, 20)),
            Kit.IconButton("BtnPromoCode", Icons.Gift, "STR_PROMO_TITLE", Theme.Info, page.OpenPromoCode).Sized(258, Kit.ButtonHeight)
                .Link(out view.BtnPromoCode)).Pinned(TextAnchor.MiddleRight, -8),
    ]);

    /// <summary>
    /// Both buttons call the controller directly, so no wiring is needed elsewhere for their
    /// clicks.
    /// </summary>
    public static SceneObject CustomWindow() => Kit.Dialog<HeroCustomController, HeroCustomView>("STR_SUMMONER_TITLE", (window, view) =>
    [
        Kit.Figure("SprCharacter", 260, 260).Link(out view.SprCharacter),
        Kit.Input("InputName", "STR_NAME", 330, LongestName).Link(out view.InputNameField),
        Kit.Row(
            Kit.Button("BtnChangeHair", "STR_SUMMONER_CHANGE", Theme.Neutral, window.ChangeHair).Link(out view.BtnChangeHair),
            Kit.Button("BtnConfirm", "STR_OK", Theme.Confirm, window.Confirm).Link(out view.BtnConfirm)),
        Kit.CloseButton(() => window.CloseWindow()).Link(out view.BtnBack),
    ]);

    /// <summary>
    /// The arrows get no click handler here because HeroVipController.Init adds them, and its Turn
    /// writes the title.
    /// </summary>
    public static SceneObject BenefitsPage() => Kit.Widget<HeroVipController, HeroVipView>("PnlBenefits", 640, 300, (_, view) =>
    [
        new Image(Skin.Parchment),
        Kit.Icon(Icons.Crown, 130).At(0, 40),
        Kit.Title().Named("LblLvlBenefitsTitle").At(0, -80).Link(out view.LblLvlBenefitsTitle),
        Kit.RoundButton("BtnPreviousBenefit", Icons.ArrowLeft, Theme.Neutral).At(-260, 0).Link(out view.BtnPreviousBenefit),
        Kit.RoundButton("BtnNextBenefit", Icons.ArrowRight, Theme.Neutral).At(260, 0).Link(out view.BtnNextBenefit),
    ]);

    /// <summary>
    /// Builds one line of the player's record. The left margin of 68 clears the icon, which starts
    /// at 14 and is 42 wide, so it ends at 56. The caller receives the label through the out
    /// parameter.
    /// </summary>
    private static SceneObject Record(string icon, out Label label) => Kit.Panel("PnlRecord", Skin.Row, 410, 62,
        Kit.Icon(icon, 42).Pinned(TextAnchor.MiddleLeft, 14, 2),
        Kit.Body().Aligned(TextAnchor.MiddleLeft).Filling(new Margins(68, 4, 12, 8)).Link(out label));
}

/*
 * Fills the summoner's profile page from the signed-in user's data. Init writes the text and the
 * XP bar once from UiContext and starts loading the background, which arrives later through a
 * callback. SetNameColor and SetSkill leave the rest alone and can be called again when the name
 * or the skill changes.
 */
using App.Data;
using App.Shell;
using App.Ui;
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Hero;

/// <summary>The parts of the summoner's profile.</summary>
public sealed class HeroProfileView : Component
{
    public UiSprite SprCharacter = null!;
    public CButton BtnSkill = null!, BtnSkillIcon = null!, BtnPromoCode = null!;
    public InputField InputNameField = null!;
    public Label LblLevel = null!, LblXP = null!, LblAccountID = null!, LblSkillName = null!;
    public Label LblMinionsDefeated = null!, LblBattlesWon = null!, LblItemsCrafted = null!, LblStarsEarned = null!;
    public Image ImgXpBarFill = null!, ImgSkillIcon = null!, ImgSummonerBg = null!;

    public void Init(UiContext context)
    {
        var user = context.User;
        var maxLevel = user.Data.Globals.MaxSummonerLevel;
        MissionDifficulties[] difficulties = [MissionDifficulties.Normal, MissionDifficulties.Hard, MissionDifficulties.Hell];
        LblAccountID.Text = $"{context.Text("STR_ACCOUNT_ID")}  {user.Id}";
        LblMinionsDefeated.Text = $"{context.Text("STR_MINIONS_DEFEATED")}: {user.Progress.MinionsKilled}";
        LblItemsCrafted.Text = $"{context.Text("STR_ITEMS_CRAFTED")}: {user.Progress.ItemsCrafted}";
        LblBattlesWon.Text = $"{context.Text("STR_BATTLES_WON")}: {user.Progress.PveBattlesWon}";
        // Sum calls GetAchievedStarCount once for each of the three difficulties in the array
        // above and adds the results.
        LblStarsEarned.Text = $"{context.Text("STR_STARS_EARNED")}: {difficulties.Sum(user.GetAchievedStarCount)}";
        // Below the cap the bar shows the share of the current level, so 30 of 120 XP fills 0.25.
        // At the cap it is full. Math.Max keeps an XpToNextLevel of zero from being a divisor.
        LblLevel.Text = $"{context.Text("STR_LEVEL")}: {user.Level}/{maxLevel}";
        (LblXP.Text, ImgXpBarFill.FillAmount) = user.Level >= maxLevel
            ? (context.Text("STR_UNIT_PROGRESS_MAX"), 1)
            : ($"{user.CurrentXp}/{user.XpToNextLevel} {context.Text("STR_XP")}", (float)user.CurrentXp / Math.Max(1, user.XpToNextLevel));
        InputNameField.Placeholder?.Alpha = 0.5f;
        // The sprite may come after the page has been destroyed, so IfAlive drops it when the
        // image is gone.
        Root.Instance.AsyncFactory.Ui.GetFactionBG("Villagers", sprite => ImgSummonerBg.IfAlive()?.Sprite = sprite, ImgSummonerBg);
    }

    public void SetNameColor(Color color) => InputNameField.TextLabel.Color = color;

    public void SetSkill(Sprite? icon, string name) => (ImgSkillIcon.Sprite, LblSkillName.Text) = (icon, name);
}

/*
 * Writes the figures of the reward board and switches its parts by outcome and mode. Init must
 * come first, because it stores the context and the XP gain that SetXp and SetMissionStars read
 * later. VictorySceneController then adds stars, loot and unit icons, and calls SetXp and SetLevel
 * again as the player's bar counts.
 */
using App.Battle;
using App.Data;
using App.Ui;
using App.Vis;
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Battle;

/// <summary>The board of a fight's rewards.</summary>
public sealed class VictorySceneView : UiSceneView
{
    private const float FirstStarSeconds = 0.3f, StarSeconds = 0.4f, RestSeconds = 0.7f, LootPlaces = 7;

    public CButton BtnContinue = null!, BtnRepeat = null!;
    public SceneObject PnlPlayerUnits = null!, PnlLoot = null!, PnlPlayerLvlUp = null!, PnlPve = null!, PnlPvp = null!;
    public SceneObject PnlWinWings = null!, PnlLoseWings = null!;
    public Label LblPlayerLevel = null!, LblXp = null!, LblCoins = null!, LblTrophies = null!, LblMedals = null!;
    public Label LblTitle = null!, LblLeagueName = null!, LblTreasure = null!;
    public Image ImgLeagueIcon = null!;
    public VictoryEffectSequence Board = null!;

    /// <summary>Shown only after a loss.</summary>
    public List<SceneObject> FailImages = [];

    /// <summary>Each lit star is a child of its unlit one, which carries the tooltip.</summary>
    public List<SceneObject> StarsOn = [];

    private UiContext context = null!;
    private int missionXpReward;

    public void Init(BattleVisual.BattleResult result, VictoryData data, Gains gains, UiContext uiContext)
    {
        (context, missionXpReward) = (uiContext, gains.UserXp);
        LblTitle.Text = context.Text(result.Won ? "STR_SUCCESS" : "STR_FAIL") + "!";
        LblTreasure.Text = context.Text("STR_TREASURE") + ":";
        (LblCoins.Text, LblMedals.Text, LblTrophies.Text) = ($"{gains.Coins}", $"{gains.Medals}", $"{data.Trophies}");
        (PnlPve.Active, PnlPvp.Active) = (result.Mode == BattleMode.Pve, result.Mode == BattleMode.Pvp);
        // The league's name and icon belong to the duel panel, so they are filled in for a duel
        // alone.
        if (PnlPvp.Active)
            context.ShowLeague(LblLeagueName, ImgLeagueIcon);

        (PnlWinWings.Active, PnlLoseWings.Active) = (result.Won, !result.Won);
        FailImages.ForEach(image => image.Active = !result.Won);
        // The outcome is set before Play so that the sequence starts with it known.
        Board.Won = result.Won;
        Board.Play();
    }

    /// <summary>Lights the earned stars one after another.</summary>
    /// <returns>The seconds until the last has had its moment.</returns>
    public float SetMissionStars(int stars, Mission mission)
    {
        // Conditions are matched to stars by index, so there must be at least one for each entry
        // of StarsOn, in the same order.
        var conditions = context.StarConditions(mission);
        var shown = 0;
        foreach (var (index, star) in StarsOn.Index())
        {
            star.Active = false;
            star.GetInParents<TooltipController>()?.SetText(conditions[index]);
            // The delay counts lit stars, not places, so a gap costs no time. With the first and
            // third stars earned, they light at 0.3 and 0.7 seconds.
            if (HelperUtils.HasStar(stars, index))
                After(FirstStarSeconds + shown++ * StarSeconds, () => star.Active = true);
        }

        // The last star's start plus a rest: 0.3 + 0.8 + 0.7 = 1.8 seconds for three stars, and
        // 0.6 for none.
        return FirstStarSeconds + (shown - 1) * StarSeconds + RestSeconds;
    }

    public void AddPlayerUnitItem(SceneObject icon) => icon.CentreUnder(PnlPlayerUnits);

    /// <summary>Each item goes before the earlier ones. The long row of a raid shrinks to fit.</summary>
    public void AddLootItem(SceneObject item)
    {
        item.CentreUnder(PnlLoot);
        item.SiblingIndex = 0;
        // The item is already a child here, so the count is at least 1. LootPlaces is a float,
        // which keeps the division fractional: up to 7 items stay at full size, and 10 give a
        // scale of 0.7.
        PnlLoot.Scaled(Math.Min(1, LootPlaces / PnlLoot.Children.Count));
    }

    /// <summary>0 of 0 stands for the highest level.</summary>
    public void SetXp(int currentXp, int xpToNextLevel) => LblXp.Text = (currentXp, xpToNextLevel) == (0, 0)
        ? context.Text("STR_UNIT_PROGRESS_MAX")
        : $"{currentXp}/{xpToNextLevel} (+{missionXpReward} {context.Text("STR_XP")})";

    public void SetLevel(int level, bool levelUp)
    {
        LblPlayerLevel.Text = $"{level}";
        // Or-ing keeps the badge on once a level has been gained, whatever later calls pass.
        PnlPlayerLvlUp.Active |= levelUp;
    }

    public void ShowButtons(bool canContinue, bool canReplay) =>
        (BtnContinue.Owner.Active, BtnRepeat.Owner.Active) = (canContinue, canReplay);
}

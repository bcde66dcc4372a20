using Engine.Ui;

namespace App.Screens.Pvp;

/// <summary>The season's caption and its countdown.</summary>
public sealed class SeasonRewardsView : Component
{
    public Label LblSeasonReward = null!, LblTimeRemaining = null!;

    /// <summary>Also clears the countdown.</summary>
    public void SetCaption(string caption) => (LblSeasonReward.Text, LblTimeRemaining.Text) = (caption, "");

    public void SetTimeRemaining(string text) => LblTimeRemaining.Text = text;
}

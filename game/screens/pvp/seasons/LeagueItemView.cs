/*
 * Shows a league's name, its starting trophies and its rewards in one row.
 */
using App.Ui;
using Engine.Drawing;
using Engine.Ui;

namespace App.Screens.Pvp;

/// <summary>The parts of a league's row.</summary>
public sealed class LeagueItemView : Component
{
    private const float RewardWidth = 156;

    public Image ImgLeagueIcon = null!;
    public Label LblLeagueName = null!, LblTrophies = null!;
    public SceneObject PnlStartTrophies = null!, PnlRewards = null!;

    public void Init(string name, int startTrophies)
    {
        (LblLeagueName.Text, LblTrophies.Text) = (name, $"{startTrophies}");
        // A league that starts at 0 has no threshold to show.
        PnlStartTrophies.Active = startTrophies > 0;
    }

    /// <summary>A range is wider than an icon, so it is written beside it.</summary>
    public void AddReward(SceneObject icon)
    {
        // The box gives each reward the same width, whatever the length of its range.
        icon.SetParent(Kit.Box("Reward", RewardWidth, 0).Spawn(PnlRewards), keepWorldPose: false);
        icon.Pinned(TextAnchor.MiddleLeft).Scaled(0.85f);
        var count = icon.Require<UnitIconView>().LblCount!;
        // The count starts 6 units past the icon's width: at 66 for an icon 60 wide.
        count.Owner.Pinned(TextAnchor.MiddleLeft, icon.Rect().Size.X + 6);
        (count.FontSize, count.Color, count.Outline) = (Theme.Strong.Size, Theme.Strong.Color, 0);
    }
}

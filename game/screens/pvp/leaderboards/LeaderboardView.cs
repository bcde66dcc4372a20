/*
 * Shows one leaderboard at a time and marks its button, using the type's number as the index into
 * both collections.
 */
using App.Net;
using App.Ui;
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;

namespace App.Screens.Pvp;

/// <summary>The three lists and their buttons, both in the order of <see cref="LeaderboardTypes"/>.</summary>
public sealed class LeaderboardView : Component
{
    public Label LblLocalLeagueName = null!;
    public SceneObject LblPlayFirstBattleHint = null!;

    public List<Image> Buttons { get; } = [];

    public List<UiScrollView> Leaderboards { get; } = [];

    public void ShowLeaderboard(LeaderboardTypes type)
    {
        foreach (var (index, list) in Leaderboards.Index())
        {
            // For type 1, list 1 becomes active and button 1 gets the neutral look, while the
            // others are hidden and quiet. Every list needs a button at the same index.
            var chosen = index == (int)type;
            list.ScrollRect.Owner.Active = chosen;
            Buttons[index].Sprite = Resources.Load<Sprite>((chosen ? Theme.Neutral : Theme.Quiet).Oblong);
        }
    }

    public void ShowPlayFirstBattleHint(bool show) => LblPlayFirstBattleHint.Active = show;
}

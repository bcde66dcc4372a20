/*
 * Creates the real row inside its holder, from the record and rank the holder keeps as data.
 */
using Lib.Ui;

namespace App.Screens.Pvp;

/// <summary>Builds a leaderboard's row while it is in view.</summary>
public sealed class LeaderboardItemDynamic : PanelDynamicContent
{
    public Template LeaderboardItemRes = null!;

    protected override IEnumerator<Wait> LoadAsync(object? data)
    {
        // A holder that still has its row gets no second one.
        if (Owner.Children.Count == 0 && data is LeaderboardItemParent.LeaderboardData(var record, var rank))
            LeaderboardItemRes.Instantiate(Owner).Require<LeaderboardItemCntr>().Init(record, rank);
        yield break;
    }
}

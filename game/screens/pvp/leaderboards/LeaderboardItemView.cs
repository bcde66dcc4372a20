/*
 * Holds the parts of a leaderboard row and writes a player's values into them.
 */
using Engine.Ui;

namespace App.Screens.Pvp;

/// <summary>The parts of a leaderboard's row. The player's own is tinted.</summary>
public sealed class LeaderboardItemView : Component
{
    private static readonly Color OwnRowColor = Color.FromBytes(241, 205, 108);

    public Image ImgLeagueIcon = null!, ImgBg = null!;
    public Label LblRank = null!, LblName = null!, LblAccountId = null!, LblTrophies = null!;

    /// <summary>
    /// Rank 3 is written as "3." and the account id gets a leading "#". The background colour is
    /// set in both cases, so it never depends on an earlier call.
    /// </summary>
    public void Init(int rank, string name, string accountId, int trophies, bool isOwn)
    {
        (LblRank.Text, LblName.Text, LblAccountId.Text, LblTrophies.Text) = ($"{rank}.", name, $"#{accountId}", $"{trophies}");
        ImgBg.Color = isOwn ? OwnRowColor : Color.White;
    }
}

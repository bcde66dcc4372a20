namespace Server;

/// <summary>Arena seasons, which all players share: standings, trophies and the rewards at the end.</summary>
internal sealed class Seasons(Turn turn)
{
    private const int CohortSize = 20;

    private readonly ArenaState arena = turn.Player.Arena;

    /// <summary>When the running season ends, once the player has fought in it.</summary>
    public DateTimeOffset? End => arena.Season is { } number ? Season.Numbered(number, turn.Data).End : null;

    public LeagueDefinition League => turn.Data.Utils.GetLeague(arena.InitialTrophies);

    public void Join()
    {
        if (arena.Season is null)
            arena.LastAttacked = turn.Now;
        arena.Season = Season.At(turn.Now, turn.Data).Number;
        arena.HasFought = true;
    }

    /// <summary>The player and those who began the season closest to them.</summary>
    public List<PublicProfile> Cohort(IEnumerable<PublicProfile> rivals) =>
        [turn.People.Me, .. rivals.OrderBy(rival => Math.Abs(rival.InitialTrophies - arena.InitialTrophies)).Take(CohortSize - 1)];

    public List<PublicProfile> Cohort() => Cohort(turn.People.Rivals(arena.InitialTrophies, CohortSize));

    /// <summary>Changes a player's trophies, never to below 0, and gives the change that was made.</summary>
    public static int Award(Player player, int trophies)
    {
        var change = Math.Max(trophies, -player.Arena.Trophies);
        player.Arena.Trophies += change;
        return change;
    }

    /// <summary>Settles an attack for a defender who was not there to fight it, and so has less at stake.</summary>
    public void Defend(Player defender, PublicProfile attacker, bool held)
    {
        var stake = Math.Max(1, turn.Data.Utils.GetLeague(defender.Arena.InitialTrophies).TrophyReward / 4);
        defender.Mailbox.PostReport(LetterKind.Attacked, attacker, Award(defender, held ? stake : -stake));
    }

    /// <summary>Posts the reward of a season that has ended; the trophies then decide the next league.</summary>
    public void SettleEnded()
    {
        if (End is not { } end || end > turn.Now)
            return;

        var people = turn.People.Rivals(arena.InitialTrophies, CohortSize).Where(rival => !BotRoster.IsBot(rival.Id));
        var place = 1 + Cohort(people.Concat(turn.Realm.Bots.All(end.AddTicks(-1)))).Count(rival => rival.Trophies > arena.Trophies);
        var rewards = turn.Data.SeasonRewards[turn.Data.Leagues.First(league => league.Value == League).Key];
        var reward = place switch
        {
            1 => rewards.Top1,
            <= 3 => rewards.Top3,
            <= 5 => rewards.Top5,
            <= 10 => rewards.Top10,
            _ => rewards.MinAmount,
        };
        var items = reward.Items.Where(item => item.Value > 0).ToDictionary();
        var gift = new Reward { Hard = reward.Hard, Medals = reward.Medals, Items = items };
        turn.Player.Mailbox.PostGift(gift, "STR_MAIL_SEASON_REWARD", $"{place}");
        arena.InitialTrophies = arena.Trophies;
        arena.Season = null;
    }
}

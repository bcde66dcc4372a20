namespace Server;

/// <summary>What one action works with: its player at one instant, and the rules that several areas share.</summary>
internal sealed class Turn(Realm realm, string playerId, DateTimeOffset now)
{
    /// <summary>The client's countdowns run in whole seconds, so they can end this much before the server's.</summary>
    public static readonly TimeSpan ClockSlack = TimeSpan.FromSeconds(2);

    public Realm Realm => realm;

    public IData Data => realm.Data;

    public Random Random => realm.Random;

    public DateTimeOffset Now => now;

    public PlayerStore Players { get; } = new(realm.Database, realm.Data);

    public Player Player => Players.Find(playerId) ?? throw new InvalidOperationException($"Player {playerId} is not stored.");

    public Purse Purse => new(this);

    public Roster Roster => new(this);

    public Loot Loot => new(this);

    public Timers Timers => new(this);

    public Campaign Campaign => new(this);

    public QuestBook Quests => new(this);

    public Friendships Friendships => new(this);

    public People People => new(this);

    public Seasons Seasons => new(this);

    public StaminaBar Stamina =>
        new(Player.Stamina, Setting("BaseStamina", 40) + (int)UpgradeValue("Stamina"), Data.Globals.StaminaRechargeTime, now);

    public StaminaBar PvpStamina => new(Player.PvpStamina, Setting("BasePvpStamina", 5), Data.Globals.StaminaPvpRechargeTime, now);

    /// <summary>How many stars the units of the team may have together.</summary>
    public int TeamStarLimit => Data.Globals.BaseAmountOfStarsInMission + (int)UpgradeValue("Star");

    /// <summary>A whole-numbered constant of the game database.</summary>
    public int Setting(string name, int fallback) => (int)Data.Globals.Number(name, fallback);

    /// <summary>The steps of an upgrade tree that the player has bought, first step first.</summary>
    public List<UserUpgrade> OwnedSteps(string tree)
    {
        var line = Data.Upgrades.GetValueOrDefault(tree) ?? [];
        return line[..(line.FindIndex(step => step.Id == Player.Upgrades.GetValueOrDefault(tree)) + 1)];
    }

    public bool HasPassed(DateTimeOffset time) => time <= now + ClockSlack;

    public void RequirePractice() => Require(realm.AllowsPractice, "This server does not allow practice purchases, logins or cheats.");

    private float UpgradeValue(string tree) => OwnedSteps(tree) is [.., var last] ? Numbers.Parse(last.Value) : 0;
}

namespace App.Battle;

/// <summary>The friend chosen before the battle, if any.</summary>
public sealed record FriendConfig(FriendAssist? FriendTeam);

/// <summary>A friend's champion, which the player may summon like a unit of the team.</summary>
public sealed record FriendAssist(string FriendId, UnitStats Champion, bool Available = true);

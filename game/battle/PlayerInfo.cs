namespace App.Battle;

/// <summary>The button entities of one side.</summary>
public sealed record PlayerInfo(List<int> UnitIds, List<int> ConsumableIds, List<int> SkillIds)
{
    /// <summary>0 for none: entity 0 is always the player's summoner.</summary>
    public int FriendButtonId { get; init; }
}

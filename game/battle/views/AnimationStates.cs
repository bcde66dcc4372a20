namespace App.Battle;

/// <summary>The animations the simulation asks of a view.</summary>
public enum AnimationStates
{
    None,
    ToIdle,
    ToRunning,
    ToStunned,
    ToDying,
    ToAttacking,
    ToSpecial,
    CharacterCast,
}

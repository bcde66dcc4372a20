using App.Battle;
using App.Vis;
using Engine.Audio;

namespace App.Effects;

/// <summary>A beam on each of several places of the path, and one sound for them all.</summary>
public sealed record BeamBurst(Template FriendBeamEffect, AudioClip? Sound)
{
    private const float Duration = 2;

    /// <returns>The game time at which the burst is over.</returns>
    public float Start(Context context, IEnumerable<IVisualUnit> marked, CombatSide side)
    {
        foreach (var unit in marked)
            context.StartAt(FriendBeamEffect, new Vector2(unit.Position, context.RandomLaneY()), side, Staging.AboveUnits);
        context.PlaySound(Sound);
        return Time.Now + Duration;
    }
}

/*
 * Run only resets the state; the first SetPositionX raises the storm as a separate effect, and
 * later calls find it by id and move it. When the lookup finds nothing, the storm is over and
 * isRunning drops, which lets the manager stop this effect too.
 */
using App.Battle;
using App.Vis;
using Engine.Audio;

namespace App.Effects;

/// <summary>Follows a storm that the battle moves along the path. Nothing shows until its first move.</summary>
public sealed class HurricaneEffect : BaseEffect
{
    private const float Lane = 0.7f;

    public Template EffectTemplate = null!;
    public AudioClip? Sound;
    public float SoundDelay;

    private bool isRunning;
    private string? subEffectId;

    /// <summary>
    /// Looked up afresh each time, because the storm can end on its own while this effect lives.
    /// </summary>
    private BaseEffect? Storm => subEffectId is null ? null : EffectManager!.GetEffect(subEffectId) as BaseEffect;

    public override bool IsRunning() => isRunning;

    public override void Run() => (isRunning, subEffectId, Transform.Position) = (true, null, Vector3.Zero);

    public override void SetPositionX(float x)
    {
        if (subEffectId is null)
            Raise(Context!, x);
        else if (Storm is { } storm)
            storm.SetPositionX(x);
        else
            isRunning = false;
    }

    public override bool Stop()
    {
        if (Storm is { } storm)
            EffectManager!.Cancel(storm);
        return base.Stop();
    }

    private void Raise(Context context, float x)
    {
        After(SoundDelay, () => context.PlaySound(Sound));
        var position = new Vector2(x, context.BattleEnv.Offset01ToPosY(Lane));
        // The id is derived from this effect's own: "storm7" gives "storm7SubEffect".
        context.StartAt(EffectTemplate, position, CombatSide.Player, Staging.AboveUnits).Id = subEffectId = Id + "SubEffect";
    }
}

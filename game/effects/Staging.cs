using App.Battle;
using App.Vis;
using Engine.Audio;
using Lib.Vis;

namespace App.Effects;

/// <summary>How effects put other effects on the battlefield.</summary>
internal static class Staging
{
    /// <summary>An offset that lifts an effect above every unit.</summary>
    public const int AboveUnits = 32100;

    /// <summary>Leaves out shadows and whatever else lies on the ground.</summary>
    public static Utils.OrderFilter AboveFloor { get; } = new() { UseBottomFilter = true, BottomFilterValue = -20000 };

    public static BaseEffect Copy(this Context context, Template template) =>
        context.ResourceManager.Instantiate(template).Require<BaseEffect>();

    /// <summary>Places and runs an effect, mirrored for the player's side.</summary>
    public static BaseEffect StartAt(this Context context, Template template, Vector2 position, CombatSide side, int raisedBy = 0)
    {
        var effect = context.Copy(template);
        context.Effects.Add(BaseEffect.Create(effect, position.WithZ(), side == CombatSide.Player, context));
        Utils.SetSortingOrderOffset(raisedBy, effect.Owner);
        return effect;
    }

    /// <summary>A height on the path; <paramref name="from"/> runs from 0 at its far edge to 1 at its near one.</summary>
    public static float RandomLaneY(this Context context, float from = 0) => context.BattleEnv.Offset01ToPosY(Rng.Range(from, 1f));

    public static void PlaySound(this Context context, AudioClip? clip)
    {
        if (clip is not null)
            context.BattleVis.SoundHandler.PlayClip(clip, useSfxResolver: true);
    }
}

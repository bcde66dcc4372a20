/*
 * Instantiates the named effect from the requested folder, or from the default one if none is
 * given, and returns it at the position, whose Y can be replaced by a random lane's; null if
 * nothing was instantiated.
 */
using App.Vis;
using Lib.Core;

namespace App.Effects;

/// <summary>Puts a named effect, mirrored, at a place on the battlefield.</summary>
public sealed class WorldPositionFactory : EffectFactory<WorldPositionFactory.Param>
{
    protected override IEffect? Create(Param param, Context context)
    {
        var position = param.RandomYOnPath ? param.Position with { Y = context.RandomLaneY() } : param.Position;
        var folder = string.IsNullOrEmpty(param.EffectDir) ? Paths.EffectDir : param.EffectDir;
        if (context.ResourceManager.Instantiate<BaseEffect>(Extensions.Combine(folder, param.EffectName)) is not { } effect)
            return null;
        // The time in the made-up id tells apart copies of one effect started at different
        // moments.
        effect.Id = string.IsNullOrEmpty(param.Id) ? $"WorldPositionEffect{param.EffectName}{Time.Now}" : param.Id;
        return BaseEffect.Create(effect, position, orientation: true, context);
    }

    public sealed record Param(string EffectName, string? EffectDir, string? Id, Vector3 Position, bool RandomYOnPath) : EffectFactoryParam;
}

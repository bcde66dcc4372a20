/*
 * Copies the requested template, places it, adjusts its tint, width, angle and sorting, and only
 * then adds it to the manager and calls Init. Because it adds the effect itself, Create returns
 * null on success too, which keeps the caller from adding it twice. A point that was passed in
 * wins over a search by name, and if neither gives one, the error is logged but the effect still
 * starts.
 */
using App.Vis;
using Lib.Vis;

namespace App.Effects;

/// <summary>Puts an effect on a named point of a body or of another effect.</summary>
public sealed class FromAnimationEffectFactory : EffectFactory<VisualEffectParam>
{
    protected override IEffect? Create(VisualEffectParam param, Context context)
    {
        if (param is not { EffectTemplate: { } template, Visual: { } visual })
            return null;
        var effect = context.Copy(template);
        // The template's own Z is read before the placing below can change it, and is put back
        // once the effect stands at its point.
        var (placed, z) = (effect.Transform, effect.Transform.Position.Z);
        (effect.Id, effect.Subject) = (param.Id, visual);
        BaseEffect.Create(effect, Vector3.Zero, orientation: false, context);

        var point = param.PivotTr ?? visual.FindDeep(param.Pivot ?? "")?.Transform;
        if (point is null)
            context.Log.Error(
                $"VisualEffectFactory.Create() effect {template.Name} -> no transform {param.Pivot} inside visual {visual.Name} found");
        else if (param.WorldSpace == VisualEffectParam.AsAuthored ? effect.WorldSpace : param.WorldSpace != 0)
            placed.Position = point.Position;
        else
            effect.Owner.SetParent(point.Owner, keepWorldPose: false);
        placed.Position = placed.Position with { Z = z };

        Adjust(effect, param);
        if (effect.IgnoreNegativeSortingOrder)
            Utils.SetSortingOrderOffsetAboveIgnoreNegative(visual, effect.Owner);
        else
            Utils.SetSortingOrderOffsetAbove(visual, effect.Owner);
        context.Effects.Add(effect);
        effect.Init();
        return null;
    }

    private static void Adjust(BaseEffect effect, VisualEffectParam param)
    {
        if (param.Color != Color.White)
            Utils.SetColor(effect.Owner, param.Color, excludeAlpha: true);
        effect.Transform.LocalScale *= new Vector2(param.Scale, 1);
        if (!param.UseDirection)
            return;
        // The sign of Y is dropped, so direction (1, -1) gives 45 degrees, and an effect mirrored
        // in world space gets 180 - 45 = 135.
        var angle = float.RadiansToDegrees(MathF.Atan2(MathF.Abs(param.Direction.Y), param.Direction.X));
        effect.Transform.LocalRotation = effect.Transform.WorldScale.X < 0 ? 180 - angle : angle;
    }
}

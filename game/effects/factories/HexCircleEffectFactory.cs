using App.Vis;

namespace App.Effects;

/// <summary>Draws a summoner's circle at a point of a unit, or else under the summoner.</summary>
public sealed class HexCircleEffectFactory : EffectFactory<HexCircleEffectFactory.Param>
{
    protected override IEffect? Create(Param param, Context context)
    {
        var (unit, owner, pivot) = param;
        var point = string.IsNullOrEmpty(pivot) ? owner.Transform : unit.Poi(pivot);
        return owner.Prototype.SummonEffect is { } template && point is not null
            ? Place(template, point.Position, owner, owner, above: unit, context)
            : null;
    }

    public sealed record Param(Visual Unit, Visual Owner, string? OptionalPivot) : EffectFactoryParam;
}

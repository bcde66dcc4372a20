using App.Vis;
using static App.Effects.Pieces;

namespace App.Effects;

/// <summary>The bursts with which a summoner loses each third of its health, and falls.</summary>
internal sealed class DamageTemplates : ICatalogSection
{
    private const string StagesPath = Paths.EffectDir + "SummonerDamage";
    private const string ShakenPath = Paths.EffectDir + "SummonerShaken", FallenPath = Paths.EffectDir + "SummonerFallen";

    public static Template Stages => Resources.Require<Template>(StagesPath);

    public void Register(Catalog catalog)
    {
        catalog.Add(ShakenPath, () => Fx.Once([.. Explosion(1.3f), Debris(Art.Star, Hue.Gold, 6, 6, 0.3f)]).Sounding("hit_heavy"));
        catalog.Add(FallenPath, () =>
            Fx.Once([Wave(Hue.Spark, 3.5f), .. Explosion(2.2f), Debris(Art.Star, Hue.Gold, 14, 8, 0.4f)]).Sounding("explosion_big"));
        catalog.Add(StagesPath, () =>
        {
            Template shaken = Resources.Require<Template>(ShakenPath), fallen = Resources.Require<Template>(FallenPath);

            // Only the first stage passed plays, and a killing blow should always show the fall.
            return new("Stages", new DestructionComponent { DamageStages = [new(0, fallen), new(66, shaken), new(33, shaken)] });
        });
    }
}

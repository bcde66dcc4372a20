/*
 * Fills the catalog with builders for what shows when a hit lands: an impact for each weapon type,
 * a mark for critical hits and one mark for each comic word. Register reads the Exclamations table
 * twice, once to add the words as effects and once to build the list that ties them to weapon
 * types, so the two agree. Impact later fetches by the same path that AddImpact writes.
 */
using App.Vis;
using static App.Effects.Pieces;
using static App.Vis.PrototypeDefs;

namespace App.Effects;

/// <summary>What blows and shots look like as they land, and the comic words that go with them.</summary>
internal sealed class HitTemplates : ICatalogSection
{
    /// <summary>
    /// A word serves as the end of its catalog path, as an entry in its weapon's list and, in
    /// capitals, as the end of a text key: "Bonk" needs the key STR_HIT_BONK.
    /// </summary>
    private static readonly (WeaponType Weapon, Color Color, string[] Words)[] Exclamations =
    [
        (WeaponType.Misc, Hue.Charm, ["Zing", "Poof"]),
        (WeaponType.Cutting, Hue.Mana, ["Snikk", "Swish"]),
        (WeaponType.Blunt, Hue.Fire, ["Bonk", "Thwack"]),
        (WeaponType.Explosion, Hue.Rage, ["Boom", "Blam"]),
        (WeaponType.Small, Hue.Venom, ["Plink", "Ouch"]),
    ];

    public static Template Impact(WeaponType weapon) => Resources.Require<Template>(Paths.EffectDir + "Impact" + weapon);

    public void Register(Catalog catalog)
    {
        AddImpact(WeaponType.Misc, () => Fx.Once(
            Wave(Hue.Charm, 0.5f).For(0.3f), Pop(Art.Sparkle, Hue.White, 0.9f), Burst(Art.Sparkle, Hue.Charm, 5, 0.6f, 0.3f)));
        AddImpact(WeaponType.Cutting, () => Fx.Once(
            Pop(Art.Slash, Hue.White, 1).Sway(25, -10, -20), Burst(Art.Streak, Hue.Spark, 5, 0.7f, 0.4f)));
        AddImpact(WeaponType.Blunt, () => Fx.Once(Pop(Art.Bang, Hue.Spark, 1.1f), Debris(Art.Star, Hue.Gold, 3, 4.5f, 0.24f)));
        AddImpact(WeaponType.Explosion, () => Fx.Once(Explosion(0.7f)));
        AddImpact(WeaponType.Small, () => Fx.Once(Pop(Art.Bang, Hue.White, 0.65f), Burst(Art.Streak, Hue.Spark, 4, 0.5f, 0.3f)));

        catalog.Add(Paths.StatusEffectDir + "CriticalHit", () => Exclaim("Critical", Hue.Gold, 1.25f).Sounding("hit_critical"));
        foreach (var (_, color, words) in Exclamations)
        {
            foreach (var word in words)
                catalog.Add(Paths.StatusEffectDir + word, () => Exclaim(word, color, 1));
        }
        catalog.Add(Paths.SfxEffectListPath, () => new SceneObject("List", new SfxVisualList
        {
            Effects = [.. Exclamations.Select(each => new SfxVisualList.WeaponTypeSfx(each.Weapon, [.. each.Words]))],
        }));

        void AddImpact(WeaponType weapon, Func<SceneObject> build) => catalog.Add(Paths.EffectDir + "Impact" + weapon, build);
    }

    /// <summary>
    /// One factor scales emblem and lettering together: the critical hit's 1.25 gives an emblem of
    /// 2.5 by 1.625 and text of size 35.
    /// </summary>
    private static SceneObject Exclaim(string word, Color color, float size) => Fx.Once(
        Emblem(Art.Bang, color).Sized(2 * size, 1.3f * size).Turned(8),
        Word("STR_HIT_" + word.ToUpperInvariant(), Hue.White, 28 * size).Turned(8)).LeftBehind();
}

/*
 * Puts two sound definitions in the catalogue, one for the interface and one for battles, each
 * with a list of named effects and a list of named music. An effect's name is also its clip's file
 * name, while music names are mapped to a smaller set of tracks, so that many missions share a
 * clip. The clips are loaded inside the factories, when a definition is built and not at
 * registration.
 */
using Engine.Audio;
using Lib.Snd;

namespace App.Services;

/// <summary>The names by which the interface and the battle ask for their sounds and music.</summary>
public sealed class SoundTemplates : ICatalogSection
{
    public const string UiSoundDefs = "Prefabs/Snd/UiSoundDefs";
    public const string BattleSoundDefs = "Prefabs/Snd/BattleSoundDefs";

    /// <summary>
    /// These counts give the battle definition 3 * 10 mission entries and 3 pvp entries, 33 in all.
    /// </summary>
    private const int Episodes = 3, MissionsPerEpisode = 10, PvpTemplates = 3;

    // A name that begins with another one would be taken for a numbered variant of it.
    private static readonly string[] UiEffects =
    [
        "ButtonClick", "ButtonOn", "ButtonOff", "WindowOpen", "WindowClose",
        "Landing_Pve", "Landing_Pvp", "Landing_Trader", "Landing_Party", "Landing_Gacha", "Landing_Tavern", "Landing_Crafting",
        "ChestImpact", "ChestBump", "ChestOpen", "ChestItemReveal", "ResultWin1", "ResultFail",
        "LevelUp", "Player_levelup", "Celebration", "EvolvePoof", "Crafting", "Gacha",
        "MapTentBump", "MapUnlock", "MapDeconstruction", "MapConstruction",
    ];

    private static readonly string[] BattleEffects =
    [
        "victory", "defeat", "unit_summon_player", "unit_summon_opponent",
        "button_unit", "button_skill", "button_consumable", "button_energy",
    ];

    public void Register(Catalog catalog)
    {
        catalog.Add(UiSoundDefs, () => new("UiSoundDefs", new SoundDef
        {
            SfxDefs = Effects("ui", UiEffects),
            MusicDefs = [Music("MenuMusic", "menu")],
        }));
        catalog.Add(BattleSoundDefs, () => new("BattleSoundDefs", new SoundDef
        {
            SfxDefs = Effects("battle", BattleEffects),
            MusicDefs = [.. MissionMusic(), .. Enumerable.Range(1, PvpTemplates).Select(n => Music($"pvp_{n:00}", "arena"))],
        }));
    }

    /// <summary>
    /// Renaming an effect means renaming its clip too: "ButtonClick" in "ui" loads
    /// Sounds/ui/ButtonClick.
    /// </summary>
    private static List<SoundInfo> Effects(string folder, string[] names) =>
        [.. names.Select(name => new SoundInfo(name, Resources.Load<AudioClip>($"Sounds/{folder}/{name}")))];

    /// <summary>
    /// Name and track are separate: ep02_main03 plays episode2, ep02_main10 plays boss, and pvp_01
    /// to pvp_03 share arena.
    /// </summary>
    private static SoundInfo Music(string name, string track) => new(name, Resources.Load<AudioClip>("Sounds/music/" + track));

    /// <summary>An episode's last mission is its boss.</summary>
    private static IEnumerable<SoundInfo> MissionMusic() =>
        from episode in Enumerable.Range(1, Episodes)
        from mission in Enumerable.Range(1, MissionsPerEpisode)
        select Music($"ep{episode:00}_main{mission:00}", mission == MissionsPerEpisode ? "boss" : $"episode{episode}");
}

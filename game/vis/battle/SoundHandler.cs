using App.Battle;
using Engine.Audio;
using Lib.Core;
using Lib.Dbg;
using Lib.Snd;

namespace App.Vis;

/// <summary>Plays a battle's music, its named sounds and those of its units. Whatever is missing stays silent.</summary>
public sealed class SoundHandler(ISoundManager sound, ISoundDef? soundDef, ISfxResolver sfxResolver)
{
    private const string Victory = "victory", Defeat = "defeat", FallbackMusic = "ep01_main01";

    private readonly ISoundDef clips = soundDef ?? new EmptySoundDef();

    public void PlayClip(AudioClip? clip, bool useSfxResolver = true)
    {
        if (clip is null || useSfxResolver && !sfxResolver.CanPlaySfx(clip))
            return;

        sound.PlaySfx(clip);
        if (useSfxResolver)
            sfxResolver.RecordSfx(clip);
    }

    /// <summary>A mission's harder variants share its music.</summary>
    public void OnMissionStarted(string missionId)
    {
        var name = missionId.Replace("hard", "main").Replace("hell", "main");
        var music = clips.GetMusicClipInfo(name);
        if (music is null)
            Log.Error($"SoundHandler.PlayMusic() {name} no clipInfo found in soundef");
        if ((music ?? clips.GetMusicClipInfo(FallbackMusic)) is { } track)
            sound.PlayMusic(track.Clip, track.Volume);
    }

    public void OnBattleWon() => PlayJingle(Victory);

    public void OnBattleLost() => PlayJingle(Defeat);

    public void OnWinLooseOutroSkip()
    {
        foreach (var jingle in new[] { Victory, Defeat }.Select(clips.GetSfxClip).OfType<AudioClip>())
            sound.StopSfx(jingle.Name, useFade: true);
    }

    public void OnUnitUse() => Play("button_unit");

    public void OnSkillUse() => Play("button_skill");

    public void OnConsumableUse() => Play("button_consumable");

    public void OnEnergyUpgradeUse() => Play("button_energy");

    public void OnUnitSummoned(Visual owner) => Play(owner.Side == CombatSide.Player ? "unit_summon_player" : "unit_summon_opponent");

    public void OnUnitCreated(Visual unit) => PlayOneOf(unit.Prototype.SummonSfx);

    public void OnAttack(Visual visual) => PlayOneOf(visual.Prototype.AttackSfx);

    public void OnImpact(Visual visual) => PlayOneOf(visual.Prototype.ImpactSfx);

    public void OnDeath(Visual visual) => PlayOneOf(visual.Prototype.DeathSfx);

    private void Play(string name) => PlayClip(clips.GetSfxClip(name), useSfxResolver: false);

    private void PlayOneOf(List<AudioClip> choices) => PlayClip(choices.Count > 0 ? choices.Random() : null);

    /// <summary>As a delayed sound, because only those can be stopped by name.</summary>
    private void PlayJingle(string name)
    {
        sound.StopMusic(useFade: true);
        if (clips.GetSfxClip(name) is not { } jingle)
            return;

        // The source that played it after an earlier battle still holds it, and would be the one that a skip stops.
        sound.StopSfx(jingle.Name, useFade: false);
        sound.PlayDelayedSfx(jingle, 0);
    }
}

/*
 * Effects take turns on a ring of sources that Init builds, while music has a single source. Named
 * sounds are looked up in soundDefs, which LoadSoundDef and UpdateMe fill from the path stored by
 * Init, so Init comes before both. StopMusic can start a fade, and while musicFading is set,
 * PlayMusic only queues its track and further fading stops only add their callbacks. FadeOutMusic
 * then clears the flag, runs the callbacks and starts the queued track.
 */
using Engine.Audio;
using Lib.Res;

namespace Lib.Snd;

/// <summary>Plays effects on a ring of sources and music on a source of its own.</summary>
public class SoundManager : Component, ISoundManager, IUpdatable
{
    public const string TemplatePath = "Prefabs/Lib/Snd/SoundManager";

    /// <summary>Seconds, for effects too.</summary>
    private const float MUSIC_FADE_OUT_TIME = 0.15f;

    public int SFX_AUDIO_SOURCE_CNT = 10;
    public AudioSource MusicSource = null!;

    private readonly List<AudioSource> sfxSources = [];
    private readonly Stack<AudioClip> musicStack = [];
    private IResourceManager res = null!;
    /// <summary>
    /// Filled only during a fade. A later request overwrites it, so the last track asked for is the
    /// one that plays.
    /// </summary>
    private (AudioClip Clip, float Volume)? delayedMusicToStart;
    private SoundDef? soundDefs;
    private string? soundDefPath;
    private Action? afterMusicFade;
    private bool musicFading;
    private bool muteSfx;
    private int sfxCounter;

    public float MusicVolume
    {
        get => MusicSource.Volume;
        set => MusicSource.Volume = value;
    }

    public static SoundManager CreateInstance(IResourceManager res)
    {
        var manager = res.Instantiate<SoundManager>(TemplatePath) ?? throw new FileNotFoundException($"No template at '{TemplatePath}'.");
        // Both loading routines use this field, so an instance made without this method has to be
        // given it before they run.
        manager.res = res;
        return manager;
    }

    public void Init(string soundDefPath)
    {
        this.soundDefPath = soundDefPath;
        // On a repeated call the old sources must leave the owner, or they would stay there beside
        // the new ring.
        sfxSources.ForEach(source => source.Destroy());
        sfxSources.Clear();
        musicStack.Clear();
        for (var i = 0; i < SFX_AUDIO_SOURCE_CNT; i++)
            sfxSources.Add(Owner.Add(new AudioSource { IgnoreListenerPause = true }));
    }

    /// <summary>
    /// A load that yields null keeps the definitions already held.
    /// </summary>
    public IEnumerator<Wait> LoadSoundDef() =>
        res.LoadTemplate(soundDefPath, template => soundDefs = template?.Get<SoundDef>() ?? soundDefs);

    public IEnumerator<Wait> UpdateMe() => res.LoadAsync<Template>(soundDefPath, template =>
    {
        if (template is not null)
            soundDefs = res.Instantiate(template).Get<SoundDef>();
    });

    public void PlaySfx(AudioClip? clip) => NextSfxSource()?.PlayOneShot(clip);

    public void PlaySfx(string? name)
    {
        if (muteSfx || soundDefs is null || string.IsNullOrEmpty(name))
            return;

        // With "hit1" to "hit3" listed, "hit" counts 3 and becomes one of those names. A count of
        // one leaves the name as it is, and the lookup below then needs an exact match.
        if (soundDefs.GetSfxCount(name) is > 1 and var variants)
            name += Rng.Range(1, variants + 1);
        if (soundDefs.GetSfxClipInfo(name) is { } info)
            NextSfxSource()?.PlayOneShot(info.Clip, info.Volume);
    }

    public void PlayDelayedSfx(AudioClip? clip, float delay)
    {
        if (NextSfxSource() is not { } source)
            return;

        // The clip is kept on the source because StopSfx searches the ring by clip name.
        source.Clip = clip;
        source.Play(delay);
    }

    public void StopSfx() => sfxSources.ForEach(Silence);

    public void StopSfx(string name, bool useFade)
    {
        // Only the first source in the ring that holds the clip is stopped.
        if (sfxSources.Find(candidate => candidate.Clip?.Name == name) is not { } source)
            return;

        if (useFade)
            StartRoutine(FadeOutSfx(source));
        else
            Silence(source);
    }

    public void MuteSfx(bool state)
    {
        // The flag keeps new effects from starting, and muting the sources silences those already
        // under way.
        muteSfx = state;
        sfxSources.ForEach(source => source.Mute = state);
    }

    public bool IsSfxMute() => muteSfx;

    public void PlayMusic(string? name)
    {
        if (string.IsNullOrEmpty(name) || soundDefs?.GetMusicClipInfo(name) is not { } info)
            return;

        // A track that is fading out is about to stop, so it does not count as playing.
        if (musicFading || MusicSource.Clip?.Name != info.Clip?.Name)
            PlayMusic(info.Clip, info.Volume);
    }

    public void PlayMusic(AudioClip? clip, float volume)
    {
        if (clip is null)
            return;

        if (musicFading)
        {
            // Started now, the track would be cut off when the fade ends by silencing this same
            // source.
            delayedMusicToStart = (clip, volume);
            return;
        }

        (MusicSource.Clip, MusicVolume) = (clip, volume);
        MusicSource.Play();
    }

    public void StopMusic(bool useFade, Action? onFinished = null)
    {
        if (!useFade || MusicSource.Clip is null)
        {
            // With nothing to fade, the callback runs at once, inside this call.
            Silence(MusicSource);
            onFinished?.Invoke();
            return;
        }

        // A second fade joins the running one; on its own it would end later and cut off the track that follows.
        afterMusicFade += onFinished;
        if (!musicFading)
            StartRoutine(FadeOutMusic());
    }

    public void PauseMusic() => MusicSource.Pause();

    public void UnPauseMusic() => MusicSource.Resume();

    public void MuteMusic(bool state) => MusicSource.Mute = state;

    public void PushMusic()
    {
        // Only the clip is remembered, not its volume or position.
        if (MusicSource.Clip is { } clip)
            musicStack.Push(clip);
    }

    public void PopMusic()
    {
        if (musicStack.TryPop(out var clip))
            PlayMusic(clip, 1f);
    }

    private static void Silence(AudioSource source)
    {
        source.Stop();
        source.Clip = null;
    }

    private static IEnumerator<Wait> FadeOut(AudioSource source)
    {
        var startVolume = source.Volume;
        for (var remaining = MUSIC_FADE_OUT_TIME; remaining > 0;)
        {
            remaining -= Time.Delta;
            // Scales from the volume at the start: with 0.075 of the 0.15 seconds left, 0.8 has
            // dropped to 0.4.
            source.Volume = remaining / MUSIC_FADE_OUT_TIME * startVolume;
            yield return Wait.Frame;
        }

        Silence(source);
    }

    private IEnumerator<Wait> FadeOutSfx(AudioSource source)
    {
        yield return StartRoutine(FadeOut(source));
        // The source goes back into use in the ring, and without this reset its next effects would
        // play at the faded volume.
        source.Volume = 1f;
    }

    private IEnumerator<Wait> FadeOutMusic()
    {
        musicFading = true;
        yield return StartRoutine(FadeOut(MusicSource));
        // Cleared before the steps below, or PlayMusic would queue the pending track again instead
        // of playing it.
        musicFading = false;

        (var onFinished, afterMusicFade) = (afterMusicFade, null);
        // The callbacks were detached first, so one that asks for another fade registers for that
        // fade and is not lost.
        onFinished?.Invoke();
        (var pending, delayedMusicToStart) = (delayedMusicToStart, null);
        // Comes after the callbacks, so a queued track replaces one that a callback has just
        // started.
        if (pending is var (clip, volume))
            PlayMusic(clip, volume);
    }

    /// <summary>Null while effects are muted.</summary>
    private AudioSource? NextSfxSource()
    {
        if (muteSfx)
            return null;

        var source = sfxSources[sfxCounter];
        // With 10 sources, index 9 is followed by 0. The next source is taken whether or not it is
        // still playing.
        sfxCounter = (sfxCounter + 1) % sfxSources.Count;
        return source;
    }
}

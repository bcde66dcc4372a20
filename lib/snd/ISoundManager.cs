using Engine.Audio;

namespace Lib.Snd;

/// <summary>Plays sound effects and one music track. A missing name or clip plays nothing.</summary>
public interface ISoundManager
{
    float MusicVolume { get; set; }

    /// <summary>A routine; until it has run, named sounds are skipped.</summary>
    IEnumerator<Wait> LoadSoundDef();

    void Init(string soundDefPath);

    void PlaySfx(AudioClip? clip);

    /// <summary>When several entries begin with the name, plays one of name1 to nameN.</summary>
    void PlaySfx(string? name);

    void StopSfx();

    /// <summary>Stops the clip of that name, if <see cref="PlayDelayedSfx"/> started it.</summary>
    void StopSfx(string name, bool useFade);

    void PlayDelayedSfx(AudioClip? clip, float delay);

    void MuteSfx(bool state);

    /// <summary>The track that is already playing is not restarted.</summary>
    void PlayMusic(string? name);

    /// <summary>During a fade the track waits for the fade's end.</summary>
    void PlayMusic(AudioClip? clip, float volume);

    void StopMusic(bool useFade, Action? onFinished = null);

    void PauseMusic();

    void UnPauseMusic();

    void MuteMusic(bool state);

    /// <summary>Remembers the current track for <see cref="PopMusic"/>.</summary>
    void PushMusic();

    /// <summary>Plays the remembered track again, at full volume.</summary>
    void PopMusic();

    bool IsSfxMute();
}

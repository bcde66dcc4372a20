/*
 * Searches two lists by case-sensitive name and returns null on a miss, which only
 * GetMusicClipInfo also logs.
 */
using Engine.Audio;
using Lib.Dbg;

namespace Lib.Snd;

/// <summary>A template's lists of named sounds. Names are exact, and the first match wins.</summary>
public class SoundDef : Component, ISoundDef
{
    public List<SoundInfo> SfxDefs { get; init; } = [];

    public List<SoundInfo> MusicDefs { get; init; } = [];

    public AudioClip? GetSfxClip(string name) => GetSfxClipInfo(name)?.Clip;

    public SoundInfo? GetSfxClipInfo(string name) => SfxDefs.Find(info => info.Name == name);

    /// <summary>
    /// Counts by prefix alone, so "hit" matches "hit1" and "hit2" but also "hitman". SoundManager
    /// appends a number up to this count, so numbered variants should share no prefix with other
    /// names.
    /// </summary>
    public int GetSfxCount(string prefix) => SfxDefs.Count(info => info.Name.StartsWith(prefix, StringComparison.Ordinal));

    public AudioClip? GetMusicClip(string name) => FindMusic(name)?.Clip;

    public SoundInfo? GetMusicClipInfo(string name)
    {
        var info = FindMusic(name);
        if (info is null)
            Log.Error($"SoundDef: GetMusicClip(): ClipName: {name} not found!");
        return info;
    }

    private SoundInfo? FindMusic(string name) => MusicDefs.Find(info => info.Name == name);
}

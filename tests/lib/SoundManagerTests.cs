/*
 * Checks the sound manager by what the mixer starts: each started clip adds its name to heard, and
 * fade callbacks add their own words, so one list shows the order of both. The constructor
 * subscribes, registers the definitions, creates and initialises the manager and finishes loading
 * before a test plays anything. Fades advance only with Step. The last test looks at the shipped
 * definitions instead.
 */
using App.Services;
using Engine.Audio;
using Lib.Snd;
using Tests.Content;

namespace Tests.Library;

public class SoundManagerTests : LibTest
{
    /// <summary>
    /// Enough steps to outlast one fade.
    /// </summary>
    private const int FadeFrames = 7;

    private readonly SoundManager sound;
    private readonly List<string> heard = [];

    public SoundManagerTests()
    {
        Stage.Host.Mixer.Started += clip => heard.Add(clip.Name);
        Stage.Resources.Catalog.Add("Defs", () => new("Defs", new SoundDef
        {
            SfxDefs = [Entry("hit1"), Entry("hit2"), Entry("click")],
            MusicDefs = [Entry("menu"), Entry("battle")],
        }));
        sound = SoundManager.CreateInstance(Res);
        sound.Init("Defs");
        Finish(sound.LoadSoundDef());
    }

    [Fact]
    public void A_name_plays_one_of_its_variants_unless_effects_are_muted()
    {
        // With two equally likely variants, 20 plays would miss one of them about once in 500,000
        // runs.
        for (var i = 0; i < 20; i++)
            sound.PlaySfx("hit");
        sound.PlaySfx("unknown");
        sound.MuteSfx(true);
        sound.PlaySfx("click");

        Assert.Equal(20, heard.Count);
        Assert.Equal(["hit1", "hit2"], heard.Distinct().Order());
    }

    [Fact]
    public void Music_runs_on_unbroken_fades_and_comes_back()
    {
        sound.PlayMusic("menu");
        sound.PlayMusic("menu");
        // The pushed track is "menu". "battle" is requested while the fade still runs and is
        // replaced by the pop before it can start, so it never appears in heard.
        sound.PushMusic();
        sound.StopMusic(useFade: true, () => heard.Add("faded"));
        sound.PlayMusic("battle");
        sound.PopMusic();
        Step();
        Assert.InRange(sound.MusicVolume, 0.1f, 0.9f);

        Step(FadeFrames);

        Assert.Equal(["menu", "faded", "menu"], heard);
        Assert.Equal(1f, sound.MusicVolume);
    }

    [Fact]
    public void Overlapping_fades_both_call_back_and_spare_the_track_asked_for_meanwhile()
    {
        sound.PlayMusic("menu");
        sound.StopMusic(useFade: true, () => heard.Add("first"));
        Step(2);
        sound.StopMusic(useFade: true, () => heard.Add("second"));
        // The track asked for is the one still fading out. It has to start afresh after both
        // callbacks, and the later fade must not silence it.
        sound.PlayMusic("menu");

        Step(2 * FadeFrames);

        Assert.Equal(["menu", "first", "second", "menu"], heard);
        Assert.True(sound.MusicSource.IsPlaying);
    }

    [Fact]
    public void A_faded_effect_leaves_its_source_at_full_volume()
    {
        sound.PlayDelayedSfx(Entry("jingle").Clip, 0f);
        var source = sound.Owner.GetAll<AudioSource>().Single(each => each.Clip is not null);

        sound.StopSfx("jingle", useFade: true);
        Step(FadeFrames);

        // The source is emptied and its volume restored; left at the faded level, it would play
        // its next clip unheard.
        Assert.Equal((null, 1f), (source.Clip, source.Volume));
    }

    [Fact]
    public void The_shipped_definitions_have_a_clip_for_every_name_and_music_for_every_mission()
    {
        new SoundTemplates().Register(Stage.Resources.Catalog);
        var ui = Resources.Require<SoundDef>(SoundTemplates.UiSoundDefs);
        var battle = Resources.Require<SoundDef>(SoundTemplates.BattleSoundDefs);
        // Missions of the harder modes share the music of their main counterpart, so an id ending
        // in "hard01" is looked up as "main01".
        var missions = Shipped.Data.Missions.Keys.Select(id => id.Replace("hard", "main").Replace("hell", "main"));

        Assert.All([.. ui.SfxDefs, .. ui.MusicDefs, .. battle.SfxDefs], info => Assert.NotNull(info.Clip));
        // A count of 1 means that no interface sound has variants, so each name always gives the
        // same clip.
        Assert.All(ui.SfxDefs, info => Assert.Equal(1, ui.GetSfxCount(info.Name)));
        Assert.All(missions, id => Assert.NotNull(battle.GetMusicClip(id)));
    }

    private static SoundInfo Entry(string name) => new(name, new AudioClip(name, () => []));
}

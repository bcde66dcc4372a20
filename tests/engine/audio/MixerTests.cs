/*
 * Checks the mixer by pulling samples from it by hand, with no sound device running, and checks
 * the score reader by rendering a short text. Ready gives a clip that has finished rendering, and
 * Pull takes the next interleaved samples, so each pull goes on where the last one ended. The
 * order of pulls is therefore part of each test.
 */
using Engine.Audio;

namespace Tests.Audio;

public class MixerTests
{
    private readonly Mixer mixer = new() { HasDevice = true };
    private readonly Channel channel = new();

    [Fact]
    public async Task A_loop_wraps_under_a_one_shot_and_both_follow_their_channel()
    {
        channel.Volume = 0.5f;
        mixer.Play(channel, await Ready(0.5f, 0.25f), loop: true);
        mixer.PlayOneShot(channel, await Ready(1f, 1f), 0.5f);

        // Both sounds are scaled by the channel's 0.5. The first pair is 0.5 * (0.5 + 0.5) and 0.5
        // * (0.25 + 0.5); the one-shot is then over and the loop alone gives 0.25 and 0.125.
        Assert.Equal([0.5f, 0.375f, 0.25f, 0.125f], Pull(4));
        channel.Paused = true;
        Assert.Equal([0f, 0f], Pull(2));
        (channel.Paused, channel.Mute) = (false, true);
        // Only the last sample has to be silent, so the mute may take up to 999 samples to settle.
        Assert.Equal(0f, Pull(1000)[^1]);
        Assert.True(mixer.IsPlaying(channel));
        mixer.Stop(channel);
        Assert.False(mixer.IsPlaying(channel));
    }

    [Fact]
    public async Task A_delayed_clip_waits_and_a_crowd_never_clips()
    {
        var clip = await Ready(0.8f, -0.8f);
        for (var i = 0; i < 10; i++)
            mixer.Play(new Channel(), clip, delay: 1f);

        Assert.Equal(0f, Samples.Peak(Pull(Mixer.SampleRate * Mixer.Channels)));
        // Ten clips at 0.8 would add up to 8, yet the peak has to stay within 1.
        Assert.InRange(Samples.Peak(Pull(2)), 0.8f, 1f);
    }

    [Fact]
    public async Task A_clip_that_is_still_rendering_holds_nobody_up_and_then_plays_from_its_start()
    {
        var rendered = new TaskCompletionSource<float[]>();
        var clip = new AudioClip("slow", () => rendered.Task.Result);

        mixer.Play(channel, clip);
        // The clip's render blocks until SetResult, so this pull has to return silence without
        // waiting and without using up the clip's start.
        Assert.Equal([0f, 0f], Pull(2));
        rendered.SetResult([0.5f, 0.25f]);
        await clip.Prepare();

        Assert.Equal([0.5f, 0.25f], Pull(2));
    }

    [Fact]
    public void A_written_note_sounds_at_its_pitch_and_in_its_bar()
    {
        var samples = new ScoreReader("organ sine sustain=1").Read("loop tempo=240\nchords | C | Am\norgan octave=5 | . | 1").Render();

        // Samples are interleaved, left first. At tempo 240 a bar of four beats lasts one second,
        // so the second bar starts at index SampleRate.
        var left = samples.Where((_, i) => i % 2 == 0).ToArray();
        var secondBar = left[Mixer.SampleRate..];
        Assert.Equal(0f, Samples.Peak(left.AsSpan(Mixer.SampleRate / 2, Mixer.SampleRate / 2)));
        // Counts the upward zero crossings in a bar of one second, which gives the pitch in hertz:
        // 440, give or take one.
        Assert.InRange(secondBar.Zip(secondBar.Skip(1)).Count(pair => pair is ( <= 0, > 0)), 439, 441);
    }

    [Theory]
    [InlineData("kazoo")]
    [InlineData("sine pich=200")]
    [InlineData("once levl=1\nsine")]
    [InlineData("sine | H4")]
    [InlineData("# nothing")]
    public void A_slip_in_a_sound_file_is_refused(string text) => Assert.Throws<FormatException>(() => new ScoreReader("").Read(text));

    private static async Task<AudioClip> Ready(params float[] samples)
    {
        var clip = new AudioClip("clip", () => samples);
        await clip.Prepare();
        return clip;
    }

    private float[] Pull(int count)
    {
        var output = new float[count];
        mixer.Pull(output);
        return output;
    }
}

using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine;
using Engine.Audio;
using Raylib_cs;

namespace Desktop;

/// <summary>Feeds a mixer to the speakers, from the device's own thread.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private static volatile Mixer? source;

    private readonly AudioStream stream;

    private AudioDevice(Mixer mixer)
    {
        source = mixer;
        mixer.HasDevice = true;
        stream = Raylib.LoadAudioStream(Mixer.SampleRate, sizeof(float) * 8, Mixer.Channels);
        Raylib.SetAudioStreamCallback(stream, &Fill);
        Raylib.PlayAudioStream(stream);
    }

    /// <summary>Null when the machine has no device; the game then runs silent.</summary>
    public static AudioDevice? TryOpen(Mixer mixer)
    {
        QuietenAlsa();
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new AudioDevice(mixer);

        EngineLog.Info("No audio device: running silent.");
        return null;
    }

    public void Dispose()
    {
        Raylib.UnloadAudioStream(stream);
        Raylib.CloseAudioDevice();
        source = null;
    }

    /// <summary>Left to itself, the Linux sound library prints a screenful about every device that it fails to find.</summary>
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var set))
        {
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)set)(&IgnoreMessage);
        }
    }

    [UnmanagedCallersOnly]
    private static void IgnoreMessage() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Fill(void* buffer, uint frames)
    {
        var samples = new Span<float>(buffer, (int)frames * Mixer.Channels);
        try
        {
            source?.Pull(samples);
        }
        catch (Exception error)
        {
            // An exception that reached the native caller would end the process.
            samples.Clear();
            Console.Error.WriteLine($"Audio: {error.Message}");
        }
    }
}

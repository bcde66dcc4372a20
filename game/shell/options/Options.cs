using Lib.Core;
using Lib.Snd;

namespace App.Shell;

/// <summary>Keeps the options in the key-value store and applies them to the sound.</summary>
public sealed class Options(IDataSaver saver, ISoundManager sound) : IOptions
{
    /// <summary>Stores the defaults at the first start, and applies what is stored.</summary>
    public void Init()
    {
        sound.MuteSfx(!Load(OptionsDefs.Options.SfxEnabled, byDefault: true));
        sound.MuteMusic(!Load(OptionsDefs.Options.MusicEnabled, byDefault: true));
        Load(OptionsDefs.Options.PushNotifEnabled, byDefault: true);
        Load(OptionsDefs.Options.BlurEnabled, byDefault: false);
    }

    public void SetSfx(bool on)
    {
        sound.MuteSfx(!on);
        saver.Save(OptionsDefs.Options.SfxEnabled, on);
    }

    public void SetMusic(bool on)
    {
        sound.MuteMusic(!on);
        saver.Save(OptionsDefs.Options.MusicEnabled, on);
    }

    public void SetPushNotif(bool on) => saver.Save(OptionsDefs.Options.PushNotifEnabled, on);

    public void SetBlur(bool on) => saver.Save(OptionsDefs.Options.BlurEnabled, on);

    public bool IsBlur() => saver.GetBool(OptionsDefs.Options.BlurEnabled);

    private bool Load(string key, bool byDefault)
    {
        if (!saver.HasKey(key))
            saver.Save(key, byDefault);

        return saver.GetBool(key);
    }
}

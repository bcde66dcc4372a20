namespace App.Shell;

/// <summary>The player's options. Every change is stored at once.</summary>
public interface IOptions
{
    void SetSfx(bool on);

    void SetMusic(bool on);

    void SetPushNotif(bool on);

    void SetBlur(bool on);

    bool IsBlur();
}

namespace App.Ui;

/// <summary>An on/off switch. It only holds what is shown; the window that owns it listens to its button.</summary>
public sealed class SwitchController : Component
{
    public enum SwitchType
    {
        ST_SFX,
        ST_MUSIC,
        ST_PUSH_NOTIF,
        ST_BLUR,
    }

    public SwitchView View => Require<SwitchView>();

    public bool On { get; private set; }

    public SwitchType Type { get; set; }

    public void Init(SwitchType type, bool isOn)
    {
        (Type, On) = (type, isOn);
        View.Switch(On);
    }

    public void Switch() => Init(Type, !On);
}

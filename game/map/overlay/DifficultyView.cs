using Lib.Ui.Comp;
using Lib.Vis;

namespace App.WorldMap;

/// <summary>The three difficulty buttons, each with a lock and with a pin for the one that the map shows.</summary>
public sealed class DifficultyView : Component
{
    public const string Lock = "LockImg", Pin = "PinImg";

    public CButton BtnNormal = null!, BtnHard = null!, BtnHell = null!;

    public static void SetButtonState(CButton button, bool unlocked)
    {
        button.SetGrayscale(unlocked ? 0 : 1, darken: false);
        button.Owner.FindDeep(Lock)!.Active = !unlocked;
    }

    public static void SetButtonActive(CButton button, bool active) => button.Owner.FindDeep(Pin)!.Active = active;

    public static bool IsButtonUnclocked(CButton button) => !button.Owner.FindDeep(Lock)!.Active;
}

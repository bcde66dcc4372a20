using Engine.Ui;
using Lib.Ui.Comp;

namespace App.Ui;

/// <summary>One stamina in the menu bar: its value, the time to the next point, and a small and a panel-wide refill button.</summary>
public sealed class StaminaPanel : Component
{
    public CButton BtnBuy = null!, BtnBuyBig = null!;
    public Label LblStamina = null!, LblMaxStamina = null!, LblCountdown = null!;

    public void SetStamina(int value, int max) => (LblStamina.Text, LblMaxStamina.Text) = ($"{value}", $"{max}");

    public void SetCountdown(long seconds) => LblCountdown.Text = TimeUtils.GetTimeLeft(seconds);

    /// <summary>Unlike a button's own switch this sends no event, which could set off a lesson.</summary>
    public void EnableBuy(bool state)
    {
        BtnBuy.SetInteractableSilently(state);
        BtnBuyBig.SetInteractableSilently(state);
        BtnBuy.SetGrayscale(state ? 0 : 1, darken: !state);
        LblCountdown.Owner.Active = state;
    }
}

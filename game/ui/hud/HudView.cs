/*
 * Writes the currency amounts and switches the bar's panels by mode, both on calls from
 * HudController. Stamina numbers bypass it and go straight to the StaminaPanels.
 */
using Engine.Ui;
using static Lib.Ui.Hud.HudController;

namespace App.Ui;

/// <summary>The menu bar's five panels, and which of them each mode shows.</summary>
public sealed class HudView : Lib.Ui.Hud.HudView
{
    public StaminaPanel Stamina = null!, PvpStamina = null!;
    public Label LblSoftCurrency = null!, LblHardCurrency = null!, LblMedals = null!;
    public SceneObject PnlPvpMedals = null!;

    public bool IsStaminaVisible => Stamina.Owner.Active;

    public bool IsPvpStaminaVisible => PvpStamina.Owner.Active;

    public void ShowHUD(HudMode mode)
    {
        Owner.Active = mode != HudMode.HM_ALL_HIDDEN;
        // A hidden bar leaves its panels' own switches untouched; the next visible mode sets them
        // afresh.
        if (!Owner.Active)
            return;

        // The two staminas never show together: HM_PVP swaps the first for the second, and other
        // modes hide the second.
        Stamina.Owner.Active = mode is HudMode.HM_ALL_VISIBLE or HudMode.HM_NO_MEDALS;
        PvpStamina.Owner.Active = mode is HudMode.HM_PVP;
        PnlPvpMedals.Active = mode is HudMode.HM_ALL_VISIBLE or HudMode.HM_PVP;
    }

    public void SetHudValues(int coins, int gems, int medals) =>
        (LblSoftCurrency.Text, LblHardCurrency.Text, LblMedals.Text) = ($"{coins}", $"{gems}", $"{medals}");
}

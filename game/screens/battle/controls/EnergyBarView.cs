/*
 * Writes the figures and the fill just when the pair differs from the last one shown.
 */
using Engine.Ui;
using Lib.Ui;

namespace App.Screens.Battle;

/// <summary>The energy's figures over a bar.</summary>
public sealed class EnergyBarView : UiComponent
{
    public Label LblActualEnergy = null!, LblMaxEnergy = null!;
    public Image ImgFill = null!;

    private (int Value, int Max)? shown;

    public void SetText(int value, int maxValue)
    {
        if (shown == (value, maxValue))
            return;

        shown = (value, maxValue);
        (LblActualEnergy.Text, LblMaxEnergy.Text) = ($"{value}", $"{maxValue}");
        // The cast keeps the fraction: 30 of 120 gives 0.25, where integer division would give 0.
        ImgFill.FillAmount = (float)value / maxValue;
    }
}

using Engine.Ui;

namespace App.Ui;

/// <summary>An experience bar's fill and label. Each may be absent.</summary>
public sealed class UnitXpBarView : Component
{
    public Image? ImgXpBarFill;
    public Label? LblXpPercent;

    public void SetXpBar(float fill, string text)
    {
        ImgXpBarFill?.FillAmount = fill;
        LblXpPercent?.Text = text;
    }
}

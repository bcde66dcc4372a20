/*
 * Displays what BoosterItemController hands it; the icon is optional and is skipped when the field
 * is null.
 */
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;

namespace App.Screens.Home;

/// <summary>A booster's icon above its time left.</summary>
public sealed class BoosterItemView : UiComponent
{
    public Image? ImgIcon;
    public Label LblCountdown = null!;

    public void Init(Sprite? sprite) => ImgIcon?.Sprite = sprite;

    public void SetBoosterCountdown(string text) => LblCountdown.Text = text;
}

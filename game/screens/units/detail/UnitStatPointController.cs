/*
 * Lights a gauge point by giving its image the lit sprite and colour; the template supplies the
 * sprite, and nothing here unlights the point.
 */
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;

namespace App.Screens.Units;

/// <summary>One point of a gauge, which can be lit.</summary>
public sealed class UnitStatPointController : Controller
{
    public const string TemplatePath = UnitDetailTemplates.Folder + "StatPoint";

    public Sprite? SprStatPoint;
    public Color ActiveColor = Color.White;

    public void Activate()
    {
        var point = Require<Image>();
        (point.Sprite, point.Color) = (SprStatPoint, ActiveColor);
    }
}

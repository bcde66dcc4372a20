using Engine.Ui;
using Lib.Ui.Comp;

namespace App.WorldMap;

/// <summary>The parts of a notice on the map.</summary>
public sealed class MapNotifItemView : Component
{
    public CButton BtnWhole = null!;
    public Image ImgIcon = null!;
}

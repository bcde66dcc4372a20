namespace App.Screens.Units;

/// <summary>A button that chooses an order, and shows its direction while it is in force.</summary>
public sealed class SortButtonController : Component
{
    public SceneObject BtnActive = null!, BtnInActive = null!, ImgSortArrow = null!;

    public void SetActive(bool state) => (BtnActive.Active, BtnInActive.Active) = (state, !state);

    public void SetAscendingArrow(bool state) => ImgSortArrow.Scaled(1, state ? 1 : -1);
}

namespace App.Ui;

/// <summary>An icon that keeps its place in a row while its content is hidden.</summary>
public sealed class ItemChestIconView : UnitIconView
{
    public SceneObject PnlCointainer = null!;

    public void Show(bool state) => PnlCointainer.Active = state;
}

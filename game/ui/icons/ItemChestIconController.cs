namespace App.Ui;

/// <summary>An item out of a chest, which stays hidden until its turn comes.</summary>
public sealed class ItemChestIconController : UnitIconController
{
    private ItemChestIconView ItemChestView => Require<ItemChestIconView>();

    public void Hide() => ItemChestView.Show(false);

    public void PlayShowAnim(float delaySeconds) => After(delaySeconds, Show);

    public void Show()
    {
        ItemChestView.Show(true);
        Context.SoundManager.PlaySfx(Theme.RevealSound);
    }
}

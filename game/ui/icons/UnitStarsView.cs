using Lib.Ui;

namespace App.Ui;

/// <summary>A row whose children are its stars.</summary>
public sealed class UnitStarsView : Component
{
    public void AddStar(SceneObject star) => star.CentreUnder(Owner);

    public void HideStars()
    {
        foreach (var star in Owner.Children)
            star.Active = false;
    }
}

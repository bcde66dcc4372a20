using Engine.Ui;

namespace App.Ui;

/// <summary>Shows a number of stars, making them as they are needed and never destroying one.</summary>
public sealed class UnitStarsController : Component
{
    public Template StarRes = null!;

    private UnitStarsView View => Require<UnitStarsView>();

    /// <param name="count">How many stars are shown afterwards.</param>
    /// <param name="preferredWidth">The room that each new star takes in the row; -1 keeps the template's.</param>
    public void AddStars(int count, float preferredWidth = -1)
    {
        for (var made = Owner.Children.Count; made < count; made++)
        {
            var star = StarRes.Instantiate();
            View.AddStar(star);
            if (preferredWidth >= 0)
                star.Require<LayoutElement>().PreferredWidth = preferredWidth;
        }

        foreach (var (index, star) in Owner.Children.Index())
            star.Active = index < count;
    }

    public void HideStars() => View.HideStars();
}

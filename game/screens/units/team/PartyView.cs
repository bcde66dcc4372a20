using App.Ui;
using Engine.Ui;
using Lib.Ui;

namespace App.Screens.Units;

/// <summary>The team editor's slots, card list, sort buttons and star count.</summary>
public sealed class PartyView : Component
{
    /// <summary>In the order of <see cref="PartyController.SortType"/>.</summary>
    public List<SortButtonController> SortButtons = [];

    public List<UiSprite> UnitPanels = [];
    public UiScrollView PnlUnitCards = null!;
    public DropComponent CardsPanelDropComp = null!;
    public Label LblTeamPower = null!;

    /// <summary>0 at the list's start and 1 at its end.</summary>
    public float ScrollOffset => PnlUnitCards.ScrollRect.NormalizedPosition.X;

    /// <summary>A slot with no stars is empty, and shows the sign that invites a card.</summary>
    public static void ShowStars(UiSprite slot, int stars, float starWidth)
    {
        slot.GetInChildren<UnitStarsController>()?.AddStars(stars, starWidth);
        slot.Owner.Child("ImgVacant")?.Active = stars == 0;
    }

    public void AddUnitCard(SceneObject row) => PnlUnitCards.AddItem(row);

    /// <summary>The list stays where it was.</summary>
    public void RemoveUnit(SceneObject row)
    {
        var offset = ScrollOffset;
        PnlUnitCards.RemoveItem(row.Hidden());
        ScrollTo(offset);
    }

    public void UpdateTeamStarsPower(int actual, int max) =>
        (LblTeamPower.Text, LblTeamPower.Color) = ($"{actual}/{max}", actual > max ? Theme.Bad : Color.White);

    public void ScrollTo(float offset)
    {
        Layout.Refresh();
        PnlUnitCards.ScrollRect.NormalizedPosition = new Vector2(Maths.Clamp01(offset), 1);
    }

    /// <summary>Brings the row of that name as near to the middle as the list's ends allow.</summary>
    public void ScrollToItem(string name)
    {
        if (PnlUnitCards.Owner.Child(name) is not { } row)
            return;

        Layout.Refresh();
        Rect content = PnlUnitCards.Rect().WorldRect, view = PnlUnitCards.ScrollRect.Viewport.WorldRect;
        if (content.Size.X - view.Size.X is > 0 and var range)
            ScrollTo((row.Rect().WorldRect.Center.X - content.XMin - view.Size.X / 2) / range);
    }
}

/*
 * Draws the summoner and the champion, and holds the current choice in Champion without sending it
 * to the server. Init reads the window's sorting order and then loads the stored champion, while
 * OpenChooseChampWindow gives the chooser a callback. Both ways end in CreateChampion, which sets
 * the figure, background and stars.
 */
using App.Screens.Hero;
using App.Ui;
using App.User;
using Engine.Ui;
using Lib.Ui;

namespace App.Screens.Social;

/// <summary>Shows the summoner beside the champion that their friends may borrow. The window saves a new choice on closing.</summary>
public sealed class SocialProfileController : Controller
{
    private const int FigureOrder = 60, StarsOrder = 150;
    private const float StarWidth = 25;

    public Canvas StarsOff = null!;
    public UnitStarsController StarsController = null!;

    private int windowSortingOrder;

    public UnitInfo? Champion { get; private set; }

    private SocialProfileView View => Require<SocialProfileView>();

    private string UiMaskName => Context.WindowManager.UseBlurring ? "UI2" : "UI";

    public override void Init()
    {
        // Must come before ShowStoredChampion, which places the figure relative to it. With a
        // window order of 100 the figure gets 160, the StarsOff canvas 250 and the stars 251, so
        // the stars are drawn on top.
        windowSortingOrder = GetInParents<Canvas>()!.SortingOrder;
        View.Init(Context);
        View.HeroSprite.ShowSummoner(Context, UiMaskName);
        ShowStoredChampion();
        StarsOff.SortingOrder = windowSortingOrder + StarsOrder;
        StarsController.Require<Canvas>().SortingOrder = windowSortingOrder + StarsOrder + 1;
    }

    /// <summary>Drops a choice that has not been saved.</summary>
    public void ShowStoredChampion()
    {
        Champion = null;
        // The fallback is there because a dictionary lookup throws on a null key; when no unit
        // matches, Champion stays null.
        if (Context.User.Units.TryGetValue(Context.User.ChampionUnitId ?? "", out var stored))
            CreateChampion(stored);
    }

    public void OpenChooseChampWindow()
    {
        if (Context.WindowManager.OpenWindow(ChooseChampController.WindowName) is ChooseChampController chooser)
            chooser.ChooseChampion = ChooseChampion;
    }

    private void ChooseChampion(UnitInfo unit)
    {
        // Choosing the champion already shown skips the rebuild.
        if (unit.Id != Champion?.Id)
            CreateChampion(unit);
    }

    private void CreateChampion(UnitInfo unit)
    {
        var body = Context.UiBattleFactory.CreateUnit(unit.DefinitionId);
        View.ChampionSprite.InsertSprite(unit, body, destroyVisual: true, windowSortingOrder + FigureOrder, UiMaskName);
        View.SetChampionRarity(unit);
        StarsController.AddStars(unit.Stars, StarWidth);
        Champion = unit;
    }
}

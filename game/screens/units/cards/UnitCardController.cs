/*
 * Fills a unit's card and passes its state on to the view. Init must run first, since it gives the
 * view the context that its restriction texts need; it also starts loading the portrait and adds
 * the stars. ResfreshInfo alone renews the labels, the colour and the class picture.
 */
using App.Shell;
using App.Ui;
using App.User;
using Lib.Ui;

namespace App.Screens.Units;

/// <summary>A unit's card: its portrait, stars, name, level and energy cost.</summary>
public sealed class UnitCardController : Controller
{
    private const float StarWidth = 25;

    public UnitIconController IconCntr = null!;
    public UnitStarsController StarsCntr = null!;

    public UnitCardView View => Require<UnitCardView>();

    public void Init(UnitInfo info)
    {
        ResfreshInfo(info);
        StartRoutine(Root.Instance.AsyncFactory.Ui.GetPrototypeIcon(
            info.Definition.PrototypeId, info.Stars, portrait => IconCntr.SetIcon(portrait), IconCntr.View.ImgIcon));
        StarsCntr.AddStars(info.Stars, StarWidth);
    }

    /// <summary>The portrait and the stars stay as they are.</summary>
    public void ResfreshInfo(UnitInfo info) => View.Init(info, Context);

    public void SetInTeam(bool inTeam, bool alpha)
    {
        // Without alpha the mark changes but the opacity stays as it was. Select writes the same
        // opacity, so the later call wins.
        if (alpha)
            View.SetAlpha(inTeam);
        View.SeInTeam(inTeam);
    }

    public void Select(bool state) => View.SetAlpha(state);

    public void Restricted(UnitCardParrentController.ApplyRestrictions restriction) => View.Restricted(restriction);
}

using App.Ui;
using App.User;
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;
using static App.Screens.Units.UnitCardParrentController;

namespace App.Screens.Units;

/// <summary>The parts of a unit's card. The team mark and the restriction's banner lie outside the face, which dims and greys.</summary>
public sealed class UnitCardView : Component
{
    /// <summary>The card's face. It takes no clicks: they belong to the row.</summary>
    public CButton BtnCard = null!;

    public Label LblName = null!, LblLevel = null!, LblEnergyCost = null!, LblRestriction = null!;
    public Image ImgBg = null!, ImgClass = null!, ImgInTeam = null!;
    public SceneObject PnlRestricted = null!;

    private UiContext context = null!;

    public void Init(UnitInfo info, UiContext uiContext)
    {
        context = uiContext;
        LblName.Text = context.Text(info.Definition.Name);
        LblLevel.Text = $"{context.Text("STR_LEVEL")} {info.Level}";
        LblEnergyCost.Text = $"{info.Cost}";
        ImgBg.Color = UiHelper.GetRarityColor(info.Definition.Rarity);
        ImgClass.Sprite = Resources.Load<Sprite>(Icons.Class(info.Definition.UnitType));
    }

    public void SetAlpha(bool dimmed) => BtnCard.Require<Opacity>().Alpha = dimmed ? 0.5f : 1;

    public void SeInTeam(bool state) => ImgInTeam.Owner.Active = state;

    public void GrayScale(bool grey) => BtnCard.SetGrayscale(grey ? 1 : 0, darken: false);

    public void Restricted(ApplyRestrictions restriction)
    {
        var restricted = restriction != ApplyRestrictions.NONE;

        // Greying gives a card a material of its own, which a long list of plain cards can do without.
        if (restricted || PnlRestricted.Active)
            GrayScale(restricted);
        LblRestriction.Text = GetRestrictionTxt(restriction);
        PnlRestricted.Active = restricted;
    }

    private string GetRestrictionTxt(ApplyRestrictions restriction) => restriction switch
    {
        ApplyRestrictions.NO_EMPTY_PERK_SLOT => context.Text("STR_APPLY_RESTR_NO_PERK_SLOT"),
        ApplyRestrictions.PERK_EXIST => context.Text("STR_APPLY_RESTR_PERK_EXIST"),
        ApplyRestrictions.NO_PERK_TO_REMOVE => context.Text("STR_APPLY_RESTR_NO_PERK_EQUIPPED"),
        _ => "",
    };
}

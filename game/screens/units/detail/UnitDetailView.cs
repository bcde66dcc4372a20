/*
 * Writes a unit's data into the parts of its window. The templates fill the public fields, and
 * Initialize then stores the context and draws everything once; it must run before the other
 * methods that write texts or figures. Later the controller calls the smaller methods as things
 * change: InitName for another form, RefreshLvlUpStats and RefreshXpBar for level and experience.
 * The view keeps no unit of its own, so callers pass the current record each time.
 */
using App.Data;
using App.Shell;
using App.Ui;
using App.User;
using App.Vis;
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Units;

/// <summary>The parts of the unit window. Its left panel shows one of three things: the body, the potions or a perk.</summary>
public sealed class UnitDetailView : Window
{
    private const string None = "-";
    private const float StarWidth = 35;

    public UiSprite UnitSprite = null!;
    public CButton BtnBack = null!, BtnSell = null!;
    public UnitXpBarController XpBarController = null!;
    public UnitStarsController RarityStars = null!;
    public Label LblName = null!, LblDescription = null!, LblMinionLevel = null!;
    public Label LblUnitClass = null!, LblTiers = null!, LblEnergy = null!, LblCooldown = null!;
    public Label LblHealth = null!, LblDamage = null!, LblAtkSpeed = null!, LblMoveSpeed = null!;
    public Label LblSpecialityName = null!, LblSpecialityDesc = null!, LblNoSpeciality = null!;
    public Image ImgFactionBG = null!, ImgXpPotion = null!, ImgUnitClass = null!, ImgSpecialityIcon = null!;
    public SceneObject PnlMinion = null!, PnlLvlUpMinion = null!, PnlPerkUpgrade = null!;
    public SceneObject PnlPerkHint = null!, PnlPlayerLevel = null!, PnlSellRewards = null!;
    /// <summary>
    /// Filled by the template as it builds the stat cells; a title missing here gets no colon.
    /// </summary>
    public List<TextExt> StatTitles = [];

    /// <summary>
    /// Null until Initialize; the texts and Data depend on it.
    /// </summary>
    private UiContext context = null!;

    public bool LvlUpPanelVisible => PnlLvlUpMinion.Active;

    private IData Data => context.User.Data;

    public void Initialize(UnitInfo info, UiContext uiContext)
    {
        context = uiContext;
        var icons = Root.Instance.AsyncFactory.Ui;
        // The sprites come through callbacks, so the images may still be empty when this method
        // returns.
        icons.GetItemIcon("item_Strong_XP_Potion", sprite => ImgXpPotion.Sprite = sprite, ImgXpPotion);
        icons.GetFactionBG(info.Definition.Faction, sprite => ImgFactionBG.Sprite = sprite, ImgFactionBG);
        // Starts from the text id and not from the text shown, so a second run would not add a
        // second colon.
        StatTitles.ForEach(title => title.SetText($"{context.Text(title.TextId)}:"));
        InitName(info.Definition);
        RefreshXpBar(info);
        RefreshLvlUpStats(info, info.Level);
        ShowFixedStats(info);
        ShowSpeciality(info.Definition.Speciality);
        ShowMinion();
    }

    public void InitName(UnitDefinition unitDef) =>
        (LblName.Text, LblDescription.Text) = (context.Text(unitDef.Name), context.Text(unitDef.Description));

    public void InitTiers(UnitInfo info) => LblTiers.Text = $"{info.Tier}/{Data.Globals.MaxRarityTiers(info)}";

    /// <summary>
    /// The level is passed apart from the unit because, during a count, the bar may still be below
    /// the level that the unit already has. Equipped perks change the results too.
    /// </summary>
    public void RefreshLvlUpStats(UnitInfo info, int level)
    {
        LblEnergy.Text = $"{Data.Utils.ScaleCost(info.Definition, level, info.EquippedPerks)}";
        LblHealth.Text = $"{Data.Utils.ScaleHealth(info.Definition, level, info.EquippedPerks)}";
        LblDamage.Text = $"{Data.Utils.ScaleAttack(info.Definition, level, info.EquippedPerks)}";
        InitTiers(info);
    }

    public void SetLevelLabel(UnitInfo info) =>
        LblMinionLevel.Text = $"{context.Text("STR_LEVEL")}: {info.Level}/{Data.Globals.MaxUnitLevel(info)}";

    /// <summary>
    /// At the cap there is no next level to measure against, so the bar is simply full. Below it,
    /// the bar shows the experience held out of what this level needs, such as 40 of 100.
    /// </summary>
    public void RefreshXpBar(UnitInfo info)
    {
        SetLevelLabel(info);
        if (info.Level == Data.Globals.MaxUnitLevel(info))
            XpBarController.SetFullBar();
        else
            XpBarController.SetBarProgress(info.CurrentXp, Data.Utils.ScaleXp(info.Definition, info.Level));
    }

    public void ShowMinion() => ShowPanel(PnlMinion);

    public void ShowLvlUpMinion() => ShowPanel(PnlLvlUpMinion);

    public void ShowPerkUpgrade() => ShowPanel(PnlPerkUpgrade);

    public void AddSacrificeItem(SceneObject item) => item.CentreUnder(PnlSellRewards);

    /// <summary>
    /// The level plate and the perk hint take the same place, so one is on exactly when the other
    /// is off.
    /// </summary>
    public void ShowPlayerLevel(bool state) => (PnlPlayerLevel.Active, PnlPerkHint.Active) = (state, !state);

    /// <summary>
    /// Zero becomes a dash and 2 becomes "2"; G7 keeps at most seven significant digits.
    /// </summary>
    private static string Figure(float value) => value == 0 ? None : $"{value:G7}";

    private void ShowPanel(SceneObject shown)
    {
        // A further panel for this place must join the array, or it would stay on when another is
        // shown.
        foreach (var panel in (SceneObject[])[PnlMinion, PnlLvlUpMinion, PnlPerkUpgrade])
            panel.Active = panel == shown;
    }

    /// <summary>
    /// Called only from Initialize: these values are not drawn again when the level changes.
    /// </summary>
    private void ShowFixedStats(UnitInfo info)
    {
        var unit = info.Definition;
        LblCooldown.Text = $"{unit.Cooldown:G7}";
        LblMoveSpeed.Text = Figure(info.Speed);
        // Units whose prototype id is a name in SpecialUnit get a dash whatever their attack
        // speed; the match is by exact name.
        LblAtkSpeed.Text = Enum.IsDefined(typeof(PrototypeDefs.SpecialUnit), unit.PrototypeId) ? None : Figure(info.GetAttackSpeed);
        LblUnitClass.Text = TextUtils.GetUnitClass(unit.UnitType, context);
        ImgUnitClass.Sprite = Resources.Load<Sprite>(Icons.Class(unit.UnitType));
        RarityStars.AddStars(unit.Stars, StarWidth);
    }

    private void ShowSpeciality(string perkId)
    {
        // An empty id means no speciality: the notice and a substitute icon appear and the two
        // labels are hidden. Any other id must be in the perk table.
        var perk = perkId == "" ? null : Data.Perks[perkId];
        LblNoSpeciality.Owner.Active = perk is null;
        LblSpecialityName.Owner.Active = LblSpecialityDesc.Owner.Active = perk is not null;
        ImgSpecialityIcon.Sprite = perk is null ? Resources.Load<Sprite>(Paths.PerkIconsPath + "img_sad") : UiHelper.GetPerkIcon(perk);
        if (perk is not null)
            (LblSpecialityName.Text, LblSpecialityDesc.Text) = (context.Text(perk.Name), context.Text(perk.Description));
    }
}

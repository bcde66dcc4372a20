/*
 * Shows one combat skill and keeps its tree key in ID, which the picker reports when the row is
 * chosen.
 */
using App.Data;
using App.Ui;
using Lib.Ui;

namespace App.Screens.Hero;

/// <summary>One combat skill in the picker.</summary>
public sealed class HeroSkillItemController : Controller
{
    public HeroSkillItemView View => Require<HeroSkillItemView>();

    /// <summary>The key of the skill's tree.</summary>
    public string ID { get; private set; } = "";

    public void Init(string skillId, SpellDefinition spell, string iconName, bool unlocked)
    {
        ID = skillId;
        // The tree must contain an entry with the spell's id, because First throws when none
        // matches.
        var upgrade = Context.User.Data.Upgrades[skillId].First(entry => entry.Id == spell.Id);
        var name = TextUtils.GetUpgradeName(upgrade, Context);
        View.Init(name, Context.Text(spell.Description), unlocked, UpgradeIcons.SkillUpgrade(iconName), Context);
    }
}

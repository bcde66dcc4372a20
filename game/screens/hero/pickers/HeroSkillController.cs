using App.Ui;

namespace App.Screens.Hero;

/// <summary>Lets the player choose among the combat skills that they own, and shows the others locked.</summary>
public sealed class HeroSkillController : PickerController
{
    public const string WindowName = "HeroSkillWindow";

    public Template SkillItemRes = null!;

    /// <summary>Set by the opener; receives the key of the skill's tree.</summary>
    [RunTime] public Action<string>? OnSkillSelected;

    public void UseSkill(HeroSkillItemController row) => Choose(OnSkillSelected, row.ID);

    protected override void CreateRows()
    {
        var (user, list) = (Context.User, Require<HeroSkillView>().SkillScrollView);
        list.Init();
        foreach (var (key, tree) in user.Data.Upgrades.Where(entry => entry.Value[0].Type == "Skill"))
        {
            var owned = tree.Find(upgrade => upgrade.Id == user.Upgrades.GetValueOrDefault(key));
            var shown = owned ?? tree[0];
            var row = SkillItemRes.Instantiate().Require<HeroSkillItemController>();
            row.Init(shown.Tree, user.Data.Spells[shown.Id], shown.Icon, unlocked: owned is not null);
            list.AddItem(row.Owner, asFirstSibling: owned is not null);
            if (owned is null)
                continue;

            row.View.BtnUse.Wire($"BtnUse_{key}", () => UseSkill(row));
            row.View.BtnWhole.Wire($"Spell_{key}", () => UseSkill(row));
        }
    }
}

using App.Vis;
using Engine.Drawing;

namespace App.Screens.Hero;

/// <summary>The pictures of the summoner's upgrades and combat skills, each with a stand-by for an icon that has no art.</summary>
public static class UpgradeIcons
{
    public const string SkillPlaceholder = Paths.SkillIconsPath + "Skill_Placeholder";

    private const string UpgradeFolder = "Sprites/HeroUpgrades/";

    public static Sprite? Upgrade(string icon) => Find(UpgradeFolder + icon, UpgradeFolder + "Hero_upgrade");

    public static Sprite? SkillUpgrade(string icon) => Find(UpgradeFolder + icon, SkillPlaceholder);

    public static Sprite? Skill(string icon) => Find(Paths.SkillIconsPath + icon, SkillPlaceholder);

    private static Sprite? Find(string path, string standBy) => Resources.Find<Sprite>(path) ?? Resources.Load<Sprite>(standBy);
}

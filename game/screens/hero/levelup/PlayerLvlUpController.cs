/*
 * Fills the level-up window from the user's current level. The view gets that level's reward, then
 * one icon is added for each upgrade tree that has an entry at exactly this level. If there is at
 * least one, a flag is also pushed into the persistent data under PlayerLevelUp.
 */
using App.Shell;
using App.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Hero;

/// <summary>Celebrates a new summoner level with its rewards and the upgrades that it unlocks.</summary>
public sealed class PlayerLvlUpController : WindowController
{
    public const string WindowName = "PlayerLvlUpWindow";
    public const string UpgradePath = UiPaths.Menu + "PlayerLvlUp/LvlUpUpgradeItem";

    /// <summary>The hand-over that makes the map point out the new upgrades.</summary>
    public const string PlayerLevelUp = "PlayerLevelUp";

    private const float FirstJumpSeconds = 1.5f, JumpGapSeconds = 0.2f;
    private const int ButtonPriority = 32000;

    private PlayerLvlUpView LvlUpView => Require<PlayerLvlUpView>();

    public override void Init(object? param)
    {
        var user = Context.User;
        // Levels count from 1 and entries from 0, so level 5 reads entry 4.
        var reward = user.Data.UserLevels[user.Level - 1];
        LvlUpView.Initialze(user.Data.Items.GetValueOrDefault(reward.ItemReward ?? ""), reward.Amount, Context);
        LvlUpView.BtnBack.Require<CanvasGraphicRaycaster>().SetPriority(ButtonPriority);

        // Take(1) keeps one upgrade per tree, even if several entries of a tree share the level.
        var unlocked = user.Data.Upgrades.Values.SelectMany(tree => tree.Where(upgrade => upgrade.Level == user.Level).Take(1)).ToList();
        if (unlocked.Count > 0)
            Root.Instance.PersistentData.PushData(PlayerLevelUp, true, overwrite: true);

        foreach (var (index, upgrade) in unlocked.Index())
        {
            var icon = Resources.Load<Template>(UpgradePath)!.Instantiate().Named(upgrade.Id);
            LvlUpView.AddUpgrade(icon);
            // The delays stagger the icons: the first three jump in after 1.5, 1.7 and 1.9
            // seconds.
            icon.Require<UnlockedUpgradeCntr>().Init(upgrade, FirstJumpSeconds + JumpGapSeconds * index);
        }
    }

    public void Close()
    {
        Context.SoundManager.PlaySfx("Player_levelup");
        CloseWindow();
    }
}

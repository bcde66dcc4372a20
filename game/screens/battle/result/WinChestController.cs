/*
 * Stages the chest between a won mission and the victory scene. Init reads the stored rewards,
 * hides the item icons inside the view and loads the chest, then everything waits for the player's
 * click. The click triggers the chest's animation, and that animation's events come back through
 * OnChestEvent to play sounds, uncover the OK button and reveal the items. OK passes the battle
 * result on to the victory scene.
 */
using App.Shell;
using App.Ui;
using App.Vis;
using Lib.Ui;

namespace App.Screens.Battle;

/// <summary>The chest of a won mission: a click opens it, and its items come out one by one.</summary>
public sealed class WinChestController : WindowController
{
    public const string WindowName = "WinChestWindow";

    /// <summary>Followed by the chest's id.</summary>
    public const string ChestPath = "Prefabs/Battle/Other/RewardChest_";

    /// <summary>The events of a chest's animations.</summary>
    public const int Impact = 0, Opened = 1, Bump = 2;

    private const float WaitForHint = 3, RevealSeconds = 0.5f;

    public Template ItemIconRes = null!;

    private readonly List<ItemChestIconController> rewardItems = [];

    private WinChestView ChestView => Require<WinChestView>();

    public override void Init(object? param)
    {
        // GetData leaves the rewards in the hand-over store, because VictorySceneController later
        // takes out the same entry with PopData.
        var rewards = Root.Instance.PersistentData.GetData(BattleHandOver.VictoryData) as VictoryData;
        if (param is not BattleVisual.BattleResult battleResult || rewards is null)
            return;

        ChestView.Initialize(rewards.ChestId, Context);
        rewardItems.AddRange(Context.CreateLoot(ItemIconRes, rewards.ItemDrops).Cast<ItemChestIconController>());
        foreach (var item in rewardItems)
        {
            // The icons join the row now but stay hidden until the Opened event plays their
            // reveal.
            item.Hide();
            ChestView.AddChestItem(item.Owner);
        }

        ChestView.BtnChest.OnClick.Add(OnChestClick);
        ChestView.BtnOK.OnClick.Add(() => Context.ShowVictory(battleResult));
        LoadChest(rewards.ChestId);
    }

    private void LoadChest(string? chestId)
    {
        // A kind of chest that this version cannot draw must not keep the player from the rewards.
        var template = Resources.Find<Template>(ChestPath + chestId) ?? Resources.Require<Template>(ChestPath + "wooden");
        var chest = template.Instantiate();
        chest.Require<AnimationHelpController>().OnEventWithIndex = OnChestEvent;
        ChestView.AddChest(chest);
        After(WaitForHint, () => ChestView.ShowTapHint(true));
    }

    private void OnChestClick()
    {
        // Drops the hint still waiting on its three-second timer, which could otherwise appear
        // over a chest that is already opening.
        CancelDelayedCalls();
        ChestView.PlayChestOpen();
        ChestView.BtnChest.Interactable = false;
        Context.SoundManager.PlaySfx("ChestOpen");
    }

    private void OnChestEvent(int index)
    {
        switch (index)
        {
            case Impact:
                Context.SoundManager.PlaySfx("ChestImpact");
                break;
            case Bump:
                Context.SoundManager.PlaySfx("ChestBump");
                break;
            case Opened:
                ChestView.ShowOkBtn(true);
                // The place in the list sets the delay, so items start at 0, 0.5, 1 second and so
                // on.
                foreach (var (place, item) in rewardItems.Index())
                    item.PlayShowAnim(place * RevealSeconds);
                break;
        }
    }
}

/*
 * Runs the pre-battle window from the first display to the loading of the battle scene. Init fills
 * the slots and hands the fight to the details controller, and the pickers write their choice back
 * into the slot that opened them. A click on fight checks stamina, stores the choices in the
 * persistent data and sends the start request. The reply closes the window and loads the scene,
 * while a refusal takes the stored choices out again. A duel's reply first completes the choices
 * with what the server picked.
 */
using App.Battle;
using App.Data;
using App.Net;
using App.Screens.Hero;
using App.Shell;
using App.Tutorials;
using App.Ui;
using App.User;
using App.Vis;
using Lib.Core;
using Lib.Ui;

namespace App.Screens.Battle;

/// <summary>The last step before a fight: the choice of spell, power-ups and friend, and the request to start.</summary>
public sealed class PrebattleWindowController : WindowController
{
    public const string WindowName = "PrebattleWindow";

    /// <summary>
    /// The random value is scaled and its fraction cut off to give the battle's seed: 0.25 becomes
    /// 250000.
    /// </summary>
    private const int SeedRange = 1_000_000;

    public MissionDetailsController MissionController = null!;
    public ChoosePowerUpController ChooseSpellCntr = null!, ChooseFriendCntr = null!;
    public ChoosePowerUpController ChoosePowerUp1Cntr = null!, ChoosePowerUp2Cntr = null!;

    private PreBattleParams preBattleParams = new();

    /// <summary>The ids in the two power-up slots; "" is an empty slot.</summary>
    public List<string> ChosenPowerUps => [ChoosePowerUp1Cntr.AbilityID ?? "", ChoosePowerUp2Cntr.AbilityID ?? ""];

    private static IPersistentData HandOver => Root.Instance.PersistentData;

    private PrebattleWindowView PreBattleView => Require<PrebattleWindowView>();

    /// <summary>
    /// Created on first use and then kept, so both kinds of start request go through the same wait
    /// object.
    /// </summary>
    private ReplyWait Reply => field ??= new ReplyWait(Context, PreBattleView.BtnBack);

    public override void Init(object? param)
    {
        // A parameter that is null or of another type keeps the parameters already held, at first
        // the defaults.
        preBattleParams = param as PreBattleParams ?? preBattleParams;
        InitPowerUpButtons();
        // A duel takes its opponent from the parameters, whereas a mission is read from the
        // persistent data.
        if (preBattleParams is { Mode: BattleMode.Pvp, Opponent: { } opponent })
        {
            MissionController.InitPvP(opponent);
            Context.UiManager.GetHud()?.ShowHUD(HudController.HudMode.HM_PVP);
        }
        else if (HandOver.GetData(BattleHandOver.SelectedMission) is Mission mission)
        {
            MissionController.InitPvE(mission, preBattleParams.Difficulty);
        }

        PreBattleView.BtnFight.OnClick.Add(BattleClick);
    }

    protected override void OnCreate() => HudInFront = true;

    private void InitPowerUpButtons()
    {
        // The slot starts with the user's current spell, so RequestStart sends a change only when
        // the player picked another one.
        ChooseSpellCntr.Init(Context.User.CombatSkillId, OnChooseSpellClick);
        ChooseFriendCntr.Init(null, OnChooseFriendClick);
        foreach (var (index, slot) in new[] { ChoosePowerUp1Cntr, ChoosePowerUp2Cntr }.Index())
        {
            // The loop variable is new in each pass, so each handler keeps its own slot and a pick
            // lands where the player clicked.
            slot.Init("", () => OnChoosePowerUpClick(slot));
            slot.SetName($"{Context.Text("STR_POWER_UP")} {index + 1}");
        }
    }

    /// <summary>
    /// If the opened window is not a HeroSkillController, the cast gives null and the assignment is
    /// skipped.
    /// </summary>
    private void OnChooseSpellClick() =>
        OpenPicker<HeroSkillController>(HeroSkillController.WindowName)?.OnSkillSelected = ChooseSpellCntr.SetAbility;

    private void OnChoosePowerUpClick(ChoosePowerUpController slot)
    {
        OpenPicker<HeroConsumableController>(HeroConsumableController.WindowName)?.OnConsumableSelected = slot.SetAbility;
        // The tutorial step ends when the picker opens, whether or not something is chosen in it.
        Context.UiManager.Tutorial.FinishTutorialPart(RCTutorial.ChooseConsumable);
    }

    private void OnChooseFriendClick()
    {
        OpenPicker<HeroFriendController>(HeroFriendController.WindowName)?.OnFriendSelected = ChooseFriendCntr.SetAbility;
        Context.UiManager.Tutorial.FinishTutorialPart(RCTutorial.ChooseFriend);
    }

    /// <summary>The parameter keeps the menu bar in front of the picker.</summary>
    private T? OpenPicker<T>(string name) where T : WindowController => Context.WindowManager.OpenWindow(name, true) as T;

    private void BattleClick()
    {
        if (!Context.RequireStamina(MissionController.BattleCost, preBattleParams.Mode))
            return;
        // Empty slots are dropped, so "" and "potion" become a list with "potion" alone. The same
        // list goes into the choices and the request.
        var consumables = ChosenPowerUps.FindAll(id => id != "");
        var choices = new SelectedBattleParams
        {
            FriendId = ChooseFriendCntr.AbilityID,
            Difficulty = preBattleParams.Difficulty,
            Mode = preBattleParams.Mode,
            Pvp = preBattleParams.Mode == BattleMode.Pvp ? preBattleParams.Opponent : null,
            Consumables = consumables,
            Seed = (int)(Rng.Value * SeedRange),
        };
        // Stored before the request leaves, so the choices are in place whenever the reply
        // arrives.
        HandOver.PushData(BattleHandOver.SelectedBattleParams, choices);
        RequestStart(Context.User, choices, consumables);
    }

    /// <summary>A change of spell travels in the same batch, ahead of the start.</summary>
    private void RequestStart(IUser user, SelectedBattleParams choices, List<string> consumables)
    {
        // Delaying holds the spell change back until FlushActions below, which sends it along with
        // the start.
        if (ChooseSpellCntr.AbilityID is { } spell && spell != user.CombatSkillId)
        {
            user.Actions.DelayActions();
            user.Actions.SelectCombatSkill(spell, null);
        }

        if (choices.Pvp is { } opponent)
        {
            var onReply = Reply.Until<StartPvpMissionResponse>(reply => OnStartPvpMissionResponse(reply, choices), OnRefused);
            user.Actions.StartPvpMission(opponent.Id, choices.FriendId, consumables, onReply);
        }
        else
        {
            var onReply = Reply.Until(OnStartMissionResponse, OnRefused);
            user.Actions.StartMission(MissionController.LevelId, choices.FriendId, consumables, onReply);
        }

        user.Actions.FlushActions();
    }

    private static void OnRefused() => HandOver.PopData(BattleHandOver.SelectedBattleParams);

    private void OnStartPvpMissionResponse(StartPvpMissionResponse reply, SelectedBattleParams choices)
    {
        // The mission a duel is fought on is known only from the reply, so it is added to the
        // choices before the scene loads.
        choices.MissionTemplate = Context.User.Data.Missions[reply.MissionTemplate];
        choices.EnemyConsumables = reply.EnemyConsumables;
        // Stored as text because BattleReport parses it back into a number when the duel ends.
        // Overwriting replaces the number of an earlier duel.
        HandOver.PushData(BattleHandOver.PvpMissionId, $"{reply.PvpMissionId}", overwrite: true);
        OnStartMissionResponse();
    }

    private void OnStartMissionResponse()
    {
        CloseWindow(immediately: true);
        LevelLoadingVisual.Show();
        Context.UiManager.LoadScene(RCUiConfig.Scene.Game);
    }

    /// <summary>What is to be fought. A mission itself is handed over under <see cref="BattleHandOver.SelectedMission"/>.</summary>
    public sealed class PreBattleParams
    {
        public BattleMode Mode { get; init; }

        public MissionDifficulties Difficulty { get; init; }

        public Friend? Opponent { get; init; }
    }
}

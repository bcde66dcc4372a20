/*
 * Wires the battle's models to buttons and relays presses. Init, given a Param, shows the screen,
 * binds the buttons and subscribes to the battle's end. A press then travels from a button's
 * UseAction through the handler given to Bind to one of this screen's events. LeaveScene takes the
 * screen and its buttons off the event dispatcher, and either outcome of the battle hides the
 * screen.
 */
using App.Battle;
using App.Vis;
using Engine.Drawing;
using Lib.Ui;
using Lib.Ui.Evt;

namespace App.Screens.Battle;

/// <summary>The controls of a running battle. It only passes presses on; the presentation carries them out.</summary>
public sealed class GameSceneController : UiSceneController
{
    public const string ConsumablePath = UiPaths.Game + "Consumable";

    private const string ChampionBackground = "Sprites/Units/champion_bgr";

    public BattleButtonController EnergyUpgrade = null!, Skill = null!;
    public EnergyBarController EnergyBar = null!;
    public EnergyUpgradeEffect EnergyEffect = null!;

    /// <summary>
    /// Holds what Bind has set up, in binding order. LeaveScene walks it, so a button bound
    /// elsewhere would stay registered until it is destroyed.
    /// </summary>
    private readonly List<BattleButtonController> allButton = [];
    /// <summary>
    /// Just the figure on the label: it starts at 1 and each press adds 1.
    /// </summary>
    private int energyLvl = 1;

    /// <summary>The friend's button counts as a unit's.</summary>
    public event Action<BattleButtonController>? UnitUseAction;

    public event Action<BattleButtonController>? SkillUseAction, ConsumableUseAction, FriendUseAction, EnergyUpgradeUseAction;

    public Param? Params { get; private set; }

    public IReadOnlyList<BattleButtonController> Buttons => allButton;

    private GameSceneView GameView => Require<GameSceneView>();

    public override void Init(object? param)
    {
        if (param is not Param battle)
            return;

        Event.Register(OnEvent);
        Owner.Active = true;
        Params = battle;
        CreateButtons(battle.BattleUiModel);
        // The buttons read the energy's maximum from these Params and leave their cost untouched
        // until they are set.
        EnergyBar.Init(new EnergyBarController.Param(battle.BattleUiModel.Energy));
        GameView.BtnPause.OnClick.Add(() => Pause(battle.BattleSession));
        battle.BattleLogic.Events.OnVictory += OnBattleEnd;
        battle.BattleLogic.Events.OnLoss += OnBattleEnd;
    }

    public override void LeaveScene()
    {
        allButton.ForEach(button => button.UnregisterEventDispatcher());
        Event.Unregister(OnEvent);
    }

    public void OnUnitUse(BattleButtonController button) => UnitUseAction?.Invoke(button);

    public void OnSkillUse(BattleButtonController button) => SkillUseAction?.Invoke(button);

    public void OnConsumableUse(BattleButtonController button) => ConsumableUseAction?.Invoke(button);

    public void OnFriendUse(BattleButtonController button) => FriendUseAction?.Invoke(button);

    public void OnEnergyUse(BattleButtonController button)
    {
        // The upgrade is raised first; the flash and the new level follow once the listeners have
        // returned.
        EnergyUpgradeUseAction?.Invoke(button);
        EnergyEffect.PlayEffect();
        energyLvl++;
        ShowEnergyLevel();
    }

    protected override void OnCreate() => Owner.Active = false;

    private void CreateButtons(IBattleUiModel model)
    {
        // The template puts one ready card in the first slot. It serves unit 0 itself, and further
        // units and the friend get a clone of it.
        var first = GameView.UnitSlots[0].Child("Unit")!;
        foreach (var (index, unit) in model.UnitButtons.Index())
            AddUnit(index == 0 ? first : first.Instantiate(), $"BtnUnit_{index}", unit);

        // Shows the first skill at most; without one the button is hidden and never bound.
        if (model.Skills is [var skill, ..])
            Bind(Skill, skill, Paths.SkillUiPrototypeDir, OnSkillUse);
        else
            Skill.Owner.Active = false;

        // The friend takes the slot after the last unit. The template makes six slots, so five
        // units and a friend just fit; one more would index past the list.
        if (model.Friend is { } friend)
            AddUnit(first.Instantiate(), "BtnFriendHelp", friend).SetBg(Resources.Load<Sprite>(ChampionBackground));

        foreach (var (index, consumable) in model.Consumables.Index())
        {
            var button = Resources.Require<Template>(ConsumablePath).Instantiate().Require<BattleButtonController>();
            button.Owner.Name = $"BtnBattleConsumable_{index}";
            GameView.AddConsumable(Bind(button, consumable, Paths.ConsumableUiPrototypeDir, OnConsumableUse));
        }

        Bind(EnergyUpgrade, model.EnergyUpgrade, prototypePath: null, OnEnergyUse);
        ShowEnergyLevel();
    }

    private BattleButtonView AddUnit(SceneObject card, string name, IBattleUiButtonModel model)
    {
        var button = card.Require<BattleButtonController>();
        button.View.Button.SetName(name);
        GameView.AddUnit(Bind(button, model, Paths.UnitUiPrototypeDir, OnUnitUse));
        return button.View;
    }

    private BattleButtonView Bind(
        BattleButtonController button, IBattleUiButtonModel model, string? prototypePath, Action<BattleButtonController> onUse)
    {
        // Init comes first because it stores Params and sets the dark state; the reference back to
        // the screen then lets the button find the energy bar.
        button.Init(new BattleButtonController.Param(model, prototypePath));
        button.UseAction += onUse;
        button.GameSceneController = this;
        allButton.Add(button);
        return button.View;
    }

    private void ShowEnergyLevel() => GameView.SetEnergyLevel($"{Context.Text("STR_BATTLE_ENERGY_UP")} {energyLvl}");

    private void Pause(IBattleSession battle)
    {
        // Paused before the menu opens, since the menu itself only resumes or quits.
        battle.Pause(logicOnly: false);
        Context.WindowManager.OpenWindow(PauseMenuController.WindowName, new PauseMenuController.PauseParams(battle));
    }

    private void OnBattleEnd(MissionRecord record) => Owner.Active = false;

    private void OnEvent(Event uiEvent)
    {
        if (uiEvent.Type != Types.BattleLoaded || Stage.Current.Find<BattleSession>() is not { } session)
            return;

        // The limit is in seconds and the elapsed time in milliseconds: a limit of 90 with 60,000
        // elapsed leaves 30,000. Other battles lose the timer at once.
        if (session is { BattleMode: BattleMode.Pve, CurrentMission: { } mission })
            session.BattleScheduler.ElapsedTimeChanged += elapsed => GameView.ShowTimeLeft(mission.StarLimit * 1000 - elapsed);
        else
            GameView.Timer.Disappear(useAnim: false);
    }

    /// <summary>The battle that the screen controls.</summary>
    public sealed class Param
    {
        public required BattleLogic BattleLogic { get; init; }

        public required IBattleSession BattleSession { get; init; }

        public required IBattleUiModel BattleUiModel { get; init; }
    }
}

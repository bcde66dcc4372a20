using App.Battle;
using App.Shell;
using App.Ui;
using Lib.Ui;
using Lib.Ui.Evt;

namespace App.Screens.Battle;

/// <summary>One command of the battle: it shows its model's state every frame and reports presses.</summary>
public sealed class BattleButtonController : Controller
{
    public UnitStarsController? StarsController;

    public event Action<BattleButtonController>? UseAction;

    public BattleButtonView View => Require<BattleButtonView>();

    public Param Params { get; private set; } = null!;

    [RunTime]
    public GameSceneController? GameSceneController { get; set; }

    public override void Init(object? param)
    {
        if (param is not Param command)
            return;

        Params = command;
        View.Button.OnClick.Add(() => UseAction?.Invoke(this));
        if (command is { PrototypePath.Length: > 0, BattleButton.ImageName.Length: > 0 })
            LoadIcon(command);
        View.Init(Context);
    }

    public void UnregisterEventDispatcher() => Event.Unregister(OnEvent);

    protected override void OnCreate() => Event.Register(OnEvent);

    protected override void OnDestroy() => UnregisterEventDispatcher();

    protected override void Update()
    {
        if (Params is not { BattleButton: var model })
            return;

        View.SetAvailable(model.Available);
        if (GameSceneController?.EnergyBar.Params is { } bar)
            View.SetCost(model.Cost, bar.Energy.MaxValue);
        View.SetChargeState(model.ChargeState);
    }

    private void LoadIcon(Param command)
    {
        var (loader, model) = (Root.Instance.AsyncFactory, command.BattleButton);
        loader.StartRoutine(loader.Ui.LoadUiPrototype(command.PrototypePath + model.ImageName, prototype =>
        {
            StarsController?.AddStars(model.Rank);
            View.SetUnitIcon(prototype?.GetUiVisual(Math.Max(model.Rank, 1)), command.IconNativeSize);
        }));
    }

    /// <summary>A button that a lesson hands back to the player calls attention to itself.</summary>
    private void OnEvent(Event uiEvent)
    {
        if (uiEvent is { Type: Types.ChangeInteractable, Param2: "True" } && uiEvent.Param == View.Button.Owner.Name)
            View.Bump();
    }

    /// <summary>A command, and the folder of its icon's prototype. Without a folder the template's icon stays.</summary>
    public sealed record Param(IBattleUiButtonModel BattleButton, string? PrototypePath, bool IconNativeSize = false);
}

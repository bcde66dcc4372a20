using App.Battle;
using App.Data;
using Lib.Dbg;
using Lib.ECS;

namespace App.Ai;

/// <summary>Plays a mission's enemy by its pattern: each state sets the spawner's pressure and mix, and may cast a spell.</summary>
public sealed class AIStateMachine : GameProcessor
{
    private readonly SortedDictionary<int, AIState> _states;
    private readonly PressureAI _spawner;
    private readonly BattleLogic _logic;
    private readonly AIEventMonitor _eventMonitor;
    private readonly SpellCast _spellCast;
    private int _timeElapsed;

    public AIStateMachine(AIDefinition definition, PressureAI spawner, BattleLogic logic, BattleConfig config)
        : base(logic.Lookup, logic.Lookup.Character)
    {
        (_states, _spawner, _logic) = (definition.States, spawner, logic);
        _eventMonitor = new(logic, config, TriggerEvent);
        _spellCast = new(logic);
        SetNewState(_states.GetValueOrDefault(definition.BeginningState) ?? _states.Values.First());
    }

    protected override void Run(IRunContext context)
    {
        if (!_logic.IsGameRunning)
            return;

        _timeElapsed = context.TotalTime;
        _eventMonitor.Evaluate(context.TotalTime);
        _spawner.Update(context.FrameTime);
    }

    private void TriggerEvent(AITransition transition)
    {
        if (!_logic.IsGameRunning)
            return;

        if (_states.TryGetValue(transition.NextState, out var next))
            SetNewState(next);
        else
            Logging.Get("ai").Warning($"Switching to a non-existent state {transition.NextState}- ignored");
    }

    private void SetNewState(AIState state)
    {
        _eventMonitor.Configure(state);
        if (!string.IsNullOrEmpty(state.Cast))
            _spellCast.Cast(state.Cast);

        float total = state.Ratios.Sum();
        var shares = Array.ConvertAll(state.Ratios, ratio => ratio / total * PressureAI.TeamSize);
        _spawner.SetPressure(_timeElapsed, state.Pressure, shares, state.Variances ?? new float[shares.Length], state.ImmediateSpawns);
    }
}

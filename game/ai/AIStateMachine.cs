/*
 * Runs one state at a time. Each pass lets the event monitor test the state's transitions, then
 * advances the spawner. A transition that fires comes back through TriggerEvent, which hands the
 * next state to both of them; units appearing or dying can fire one too, outside that test.
 */
using App.Battle;
using App.Data;
using Lib.Dbg;
using Lib.ECS;

namespace App.Ai;

/// <summary>Plays a mission's enemy by its pattern: each state sets the spawner's pressure and mix, and may cast a spell.</summary>
public sealed class AIStateMachine : GameProcessor
{
    private readonly SortedDictionary<int, AIState> states;
    private readonly PressureAI spawner;
    private readonly BattleLogic logic;
    private readonly AIEventMonitor eventMonitor;
    private readonly SpellCast spellCast;
    private int timeElapsed;

    public AIStateMachine(AIDefinition definition, PressureAI spawner, BattleLogic logic, BattleConfig config)
        : base(logic.Lookup, logic.Lookup.Character)
    {
        (states, this.spawner, this.logic) = (definition.States, spawner, logic);
        eventMonitor = new(logic, config, TriggerEvent);
        spellCast = new(logic);
        // An unknown beginning state falls back to the one with the lowest number. The monitor and
        // the spell cast must exist by now, since entering a state uses both.
        SetNewState(states.GetValueOrDefault(definition.BeginningState) ?? states.Values.First());
    }

    protected override void Run(IRunContext context)
    {
        if (!logic.IsGameRunning)
            return;

        // Stored before Evaluate, because a transition fired there plans its spawns from this
        // time.
        timeElapsed = context.TotalTime;
        eventMonitor.Evaluate(context.TotalTime);
        spawner.Update(context.FrameTime);
    }

    private void TriggerEvent(AITransition transition)
    {
        if (!logic.IsGameRunning)
            return;

        if (states.TryGetValue(transition.NextState, out var next))
            SetNewState(next);
        else
            Logging.Get("ai").Warning($"Switching to a non-existent state {transition.NextState}- ignored");
    }

    private void SetNewState(AIState state)
    {
        eventMonitor.Configure(state);
        if (!string.IsNullOrEmpty(state.Cast))
            spellCast.Cast(state.Cast);

        // Scales the ratios to the team size: 1, 1, 2, 0, 0 become 1.25, 1.25, 2.5, 0, 0.
        float total = state.Ratios.Sum();
        var shares = Array.ConvertAll(state.Ratios, ratio => ratio / total * PressureAI.TeamSize);
        spawner.SetPressure(timeElapsed, state.Pressure, shares, state.Variances ?? new float[shares.Length], state.ImmediateSpawns);
    }
}

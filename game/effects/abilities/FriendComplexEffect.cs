/*
 * Run subscribes to unit creation, each awaited id is struck off as its unit appears, and the last
 * one fires the burst and fixes the end time. FriendIds must be filled before the units appear,
 * since only a removal that empties it starts the burst.
 */
using App.Battle;

namespace App.Effects;

/// <summary>Waits until a friend's units have all appeared, then marks them with beams.</summary>
public sealed class FriendComplexEffect : ComplexEffect
{
    public BeamBurst Burst = null!;

    private readonly List<IVisualUnit> friendVisuals = [];
    private EventReporter? events;
    private float endTime;

    /// <summary>The ids of the units still awaited.</summary>
    public List<int> FriendIds { get; } = [];

    public override bool IsRunning() => Time.Now < endTime;

    public override void Run()
    {
        // Infinity keeps IsRunning true while units are awaited, so the manager doesn't stop the
        // effect early.
        endTime = float.PositiveInfinity;
        friendVisuals.Clear();
        events = Param is null ? null : Context!.BattleLogic?.Events;
        events?.OnUnitCreated += OnUnitCreated;
    }

    public override bool Stop()
    {
        StopListening();
        return base.Stop();
    }

    /// <summary>
    /// Covers destruction without Stop; unsubscribing twice does no harm.
    /// </summary>
    protected override void OnDestroy() => StopListening();

    private void StopListening() => events?.OnUnitCreated -= OnUnitCreated;

    private void OnUnitCreated(IVisualUnit unit, IVisualUnit? owner)
    {
        if (!FriendIds.Remove(unit.Id))
            return;
        friendVisuals.Add(unit);
        if (FriendIds.Count > 0)
            return;
        Transform.Position = Vector3.Zero;
        endTime = Burst.Start(Context!, friendVisuals, Side);
    }
}

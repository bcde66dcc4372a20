using App.Vis;
using Engine.Drawing;

namespace App.Effects;

/// <summary>Shakes the camera. Shakes that overlap share one dying amplitude, and only the first of them moves the camera.</summary>
public sealed class ShakeEffect : ComplexEffect
{
    private const float Stillness = 0.05f;

    public DirectionType Direction;

    /// <summary>The first amplitude, in world units.</summary>
    public float ShakeAmount;

    /// <summary>What is left of the amplitude after each step; there are two steps to a frame.</summary>
    public float DecreaseFactor;

    private Tremor? tremor;
    private ICamera? cam;
    private Camera? camGeneric;
    private Vector3 cameraPos;

    public enum DirectionType
    {
        Horizontal,
        Vertical,
        Circle,
    }

    public override bool IsRunning() => tremor?.Shake > 0;

    public override void Run()
    {
        base.Run();
        cam = Stage.Current.Find<BattleEnv>()?.BattleCamera;
        camGeneric = cam is null ? Camera.Main : null;
        cameraPos = cam?.Position ?? camGeneric?.Transform.Position ?? default;
        tremor = Stage.Current.Host.Service(() => new Tremor());
        tremor.Initiator ??= this;
        tremor.Shake = ShakeAmount;
    }

    public override bool Stop()
    {
        Leave();
        return base.Stop();
    }

    protected override void OnCreate() { }

    protected override void OnDestroy() => Leave();

    protected override void Update()
    {
        if (tremor?.Initiator != this)
            return;
        var axes = new Vector3(Direction == DirectionType.Vertical ? 0 : 1, Direction == DirectionType.Horizontal ? 0 : 1, 0);
        MoveCamera(cameraPos + Rng.OnUnitSphere * axes * tremor.Shake);
        tremor.Shake *= DecreaseFactor;
        if (tremor.Shake <= Stillness)
            Leave();
    }

    /// <summary>However the initiator goes, the camera comes to rest and the next shake starts afresh.</summary>
    private void Leave()
    {
        if (tremor?.Initiator == this)
        {
            (tremor.Initiator, tremor.Shake) = (null, 0);
            MoveCamera(cameraPos);
        }
        tremor = null;
    }

    private void MoveCamera(Vector3 position)
    {
        if (cam?.Main.IsAlive() == true)
            cam.SetPosition(position, useLimits: false);
        camGeneric.IfAlive()?.Transform.Position = position;
    }

    /// <summary>What all the shakes of a running game share.</summary>
    private sealed class Tremor
    {
        public ShakeEffect? Initiator;
        public float Shake;
    }
}

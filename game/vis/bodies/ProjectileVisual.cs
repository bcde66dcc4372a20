using App.Battle;

namespace App.Vis;

/// <summary>The body of a shot, drawn pointing right. The simulation gives it its x; it finds its own height and heading.</summary>
public sealed class ProjectileVisual : Visual
{
    private const float MaxHeight = 2, SteepAngle = 45, LeastTurningStepSquared = 0.001f;

    public TrajectoryType Trajectory;

    private List<SceneObject> pieces = [];
    private Vector2 start, end, lastPos;
    private float attackPosX, height, speedX;
    private bool manualMode, piecesShown = true;

    public enum TrajectoryType { Balistic, Straight, Beam }

    /// <summary>Starts a flight. Its pieces show once it has passed <paramref name="attackPosX"/>, the shooter's muzzle.</summary>
    public void Init(Vector2 start, Vector2 end, float attackPosX, Vector3 direction, Visual owner, Visual target)
    {
        (this.start, this.end, this.attackPosX) = (start, end, attackPosX);
        (lastPos, speedX, manualMode) = (start, 0, false);
        Transform.Position = start.WithZ(Transform.Position.Z);
        height = ArcHeight(direction);

        // Not by its side, since a shooter under mind control fires the other way.
        Head(new Vector2(end.X == start.X ? Side.Direction() : end.X - start.X, 0));
        ShowPieces(Trajectory == TrajectoryType.Beam);

        if (Trajectory == TrajectoryType.Beam)
            pieces.ForEach(piece => piece.Get<Beam>()?.Init(owner.Poi(Defs.Poi.Attack), target, target.Position));
        ProjectileTrail.Add(this);
    }

    public override void SetTeam(CombatSide side) => Side = side;

    public override float ModifyPositionY(float pivotX)
    {
        if (Trajectory != TrajectoryType.Balistic)
            return Transform.Position.Y;

        var t = end.X == start.X ? 1 : (pivotX - start.X) / (end.X - start.X);
        return float.Lerp(start.Y, end.Y, t) + height * MathF.Sin(t * MathF.PI);
    }

    /// <summary>The simulation has stopped: the shot flies on at its last speed and removes itself.</summary>
    public void SwitchToManualMode() => manualMode = true;

    public override void Reset()
    {
        if (GetAddon<ProjectileTrail>() is { } trail)
        {
            RemoveAddon<ProjectileTrail>();
            trail.Owner.DestroyNow();
        }

        base.Reset();
    }

    public override void Destroy()
    {
        OnImpactEvent();
        base.Destroy();
    }

    protected override void OnCreate()
    {
        pieces = [.. Owner.Children];
        base.OnCreate();
        ShowPieces(Trajectory == TrajectoryType.Beam);
    }

    protected override void Update()
    {
        if (manualMode && FlyOn())
        {
            Context?.BattleVis.BattleHandler.OnEntityDestroyed(this);
            return;
        }

        if (Trajectory == TrajectoryType.Beam)
            return;

        ShowPieces(Side.Direction() * (Position - attackPosX) > 0);
        var step = Transform.Position.XY() - lastPos;
        if (step.LengthSquared() > LeastTurningStepSquared)
            Head(step);
        speedX = step.X / Time.Delta;
        lastPos = Transform.Position.XY();
    }

    private static float ArcHeight(Vector3 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, Math.Abs(direction.X))) switch
    {
        > SteepAngle => MaxHeight,
        < -SteepAngle => 0,
        var angle => (angle + SteepAngle) / (2 * SteepAngle) * MaxHeight * direction.Length(),
    };

    /// <summary>True on arrival.</summary>
    private bool FlyOn()
    {
        Position += Time.Delta * speedX;
        return speedX != 0 && Math.Sign(speedX) * (Position - end.X) >= 0;
    }

    /// <summary>A leftward flight is mirrored rather than upside down.</summary>
    private void Head(Vector2 heading)
    {
        var facing = heading.X < 0 ? -1 : 1;
        Transform.SetScaleX(facing * Math.Abs(Transform.LocalScale.X));
        Transform.LocalRotation = facing * float.RadiansToDegrees(MathF.Atan2(heading.Y, Math.Abs(heading.X)));
    }

    private void ShowPieces(bool shown)
    {
        if (shown == piecesShown)
            return;

        piecesShown = shown;
        foreach (var piece in pieces)
            piece.Active = shown;
    }
}

namespace App.Effects;

/// <summary>Marks every target of a unit's cast with a beam.</summary>
public sealed class ResurrectionComplexEffect : UnitCastEffect
{
    public BeamBurst Burst = null!;

    private float endTime;

    public override bool IsRunning() => Time.Now < endTime;

    public override void Run()
    {
        Transform.Position = Vector3.Zero;
        endTime = Param is { } cast ? Burst.Start(Context!, cast.Targets.Take(cast.TargetCount), cast.Source.Side) : Time.Now;
    }
}

namespace App.Vis;

/// <summary>Turns and sizes its object at random before its first frame.</summary>
public sealed class RandomTransform : Component
{
    public bool UseRandomRotation, UseRandomScale;
    public float MinAngle, MaxAngle, MinScale, MaxScale;

    protected override void OnStart()
    {
        if (UseRandomRotation)
            Transform.LocalRotation = Rng.Range(MinAngle, MaxAngle);
        if (UseRandomScale)
            Transform.LocalScale = new Vector2(Rng.Range(MinScale, MaxScale));
    }
}

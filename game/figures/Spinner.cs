namespace App.Figures;

/// <summary>Turns its object steadily, whatever clip is playing.</summary>
public sealed class Spinner : Component
{
    public float DegreesPerSecond;

    protected override void Update() => Transform.LocalRotation = (Transform.LocalRotation + DegreesPerSecond * Time.Delta) % 360;
}

namespace App.Scenery;

/// <summary>Carries a cloud, bird or boat sideways for ever: what leaves on one side comes back on the other.</summary>
public sealed class Drift : Component
{
    /// <summary>World units a second, to the right.</summary>
    public float Speed;

    /// <summary>It turns up again this far from the middle, which must be out of sight.</summary>
    public float Reach = 14;

    protected override void Update()
    {
        var x = Transform.LocalPosition.X + Speed * Time.Delta;
        Transform.LocalPosition = Transform.LocalPosition with { X = Math.Abs(x) > Reach ? -Math.Sign(x) * Reach : x };
    }
}

using App.Vis;

namespace App.Effects;

/// <summary>Turns its owner round until it is cancelled.</summary>
public sealed class FlipEffect : BaseEffect
{
    public override void Run() => Flip();

    public override bool Stop()
    {
        Flip();
        Destroy();
        return true;
    }

    private void Flip() => Subject?.Get<Visual>()?.Flip();
}

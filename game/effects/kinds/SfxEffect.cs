namespace App.Effects;

/// <summary>Only a sound. It is over as soon as that has started.</summary>
public sealed class SfxEffect : BaseEffect
{
    private bool waiting;

    public override bool IsRunning() => waiting;

    public override void Run()
    {
        waiting = true;
        base.Run();
    }

    public override void PlaySfx()
    {
        waiting = false;
        base.PlaySfx();
    }
}

using App.Vis;

namespace App.Effects;

/// <summary>Turns a body red for a moment. Sprites that are tinted or faded keep their colour.</summary>
public sealed class HitFlashEffect(Visual visual) : LookEffect(visual, FlashDuration)
{
    private const float FlashDuration = 0.1f;

    public override void Run()
    {
        base.Run();
        foreach (var sprite in Sprites)
        {
            if (sprite.Color == Color.White)
                sprite.Color = Color.Red;
        }
    }

    public override bool Stop()
    {
        foreach (var sprite in Sprites)
        {
            if (sprite.Color.R == 1)
                sprite.Color = Color.White.WithAlpha(sprite.Color.A);
        }
        return true;
    }
}

using App.Vis;
using Engine.Drawing;
using Lib.Core;

namespace App.CutScenes;

/// <summary>A dark sheet that keeps in front of the main camera and fades in or out.</summary>
public sealed class DimBg : BehaviourGod
{
    public const string TemplatePath = Paths.EnvDir + "DimBg";

    // Room for the camera to zoom out and tilt meanwhile.
    private const float ViewsCovered = 5;

    private SpriteRenderer spriteRen = null!;

    /// <summary>Called at the end of every fade.</summary>
    public Action? FinishedAction { get; set; }

    /// <summary><paramref name="time"/> is the seconds that a fade over the whole range would take.</summary>
    public void FadeToAlpha(float fromAlpha, float toAlpha, float time) =>
        StartRoutine(Fade(fromAlpha, toAlpha, Math.Abs(toAlpha - fromAlpha) * time));

    protected override void OnCreate()
    {
        spriteRen = Require<SpriteRenderer>();
        if (Camera.Main is { } camera)
            Transform.LocalScale = ViewsCovered * 2 * camera.Size * new Vector2(Camera.Aspect, 1);
    }

    protected override void Update()
    {
        if (Camera.Main is { } camera)
            Transform.Position = camera.Transform.Position with { Z = 0 };
    }

    private IEnumerator<Wait> Fade(float fromAlpha, float toAlpha, float dimTime)
    {
        for (var startTime = Time.Now; Time.Now - startTime < dimTime;)
        {
            spriteRen.Color = spriteRen.Color.WithAlpha(Maths.Lerp(fromAlpha, toAlpha, (Time.Now - startTime) / dimTime));
            yield return Wait.Frame;
        }
        spriteRen.Color = spriteRen.Color.WithAlpha(toAlpha);
        FinishedAction?.Invoke();
    }
}

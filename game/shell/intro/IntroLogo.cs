/*
 * Sets the prompt's text and grows the logo at the start, then changes the prompt's opacity every
 * frame.
 */
using Engine.Drawing;

namespace App.Shell;

/// <summary>Pops the logo in and lets the prompt under it breathe.</summary>
public sealed class IntroLogo : Component
{
    private const float PopSeconds = 0.6f;

    public SceneObject Logo = null!;
    public WorldText Prompt = null!;

    protected override void OnStart()
    {
        Prompt.Text = Root.Instance.Text.GetText("STR_INTRO_CONTINUE") ?? "";
        Tween.Value(this, 0.3f, 1.15f, PopSeconds, scale => Logo.Scaled(scale), Ease.OutBack);
    }

    /// <summary>
    /// The sine runs from -1 to 1, so the opacity stays between 0.5 and 1.
    /// </summary>
    protected override void Update() => Prompt.Color = Color.White.WithAlpha(0.75f + (0.25f * MathF.Sin(Time.Now * 4)));
}

/*
 * Keeps two separate states of one bulb: whole or broken, shown by swapping two child objects, and
 * its light, held in the alpha of Glow. Turn changes the light at once or through a clip that
 * calls SetShine. It does not look at Broken, so callers leave out broken bulbs themselves.
 */
using Engine.Animation;
using Engine.Drawing;
using Engine.Ui;
using Lib.Core;

namespace App.Screens.Battle;

/// <summary>A light bulb that shines in any colour, until it bursts.</summary>
public sealed class Bulb : BehaviourGod
{
    public const string OnClip = "BulbOn", OffClip = "BulbOff";

    public SceneObject OkBulb = null!, BrokenBulb = null!;

    /// <summary>Its colour is the light's, and its alpha the brightness.</summary>
    public Image Glow = null!;

    public bool Broken { get; private set; }

    /// <summary>
    /// Also brings a used bulb back to whole and dark. The three linked objects must be set before
    /// this runs.
    /// </summary>
    public override void Init()
    {
        SetOk();
        Turn(on: false, animate: false);
    }

    public void SetOk() => (OkBulb.Active, BrokenBulb.Active, Broken) = (true, false, false);

    public void SetBroken(bool animate)
    {
        (OkBulb.Active, BrokenBulb.Active, Broken) = (false, true, true);
        if (animate)
            GetInChildren<ParticleEmitter>()?.Play();
    }

    public void Turn(bool on, bool animate)
    {
        if (animate)
            Require<ClipPlayer>().Play(on ? OnClip : OffClip);
        else
            SetShine(on ? 1 : 0);
    }

    public void SetShine(float shine) => Glow.Alpha = shine;

    /// <summary>
    /// Keeps the present alpha, so recolouring a dark bulb does not light it.
    /// </summary>
    public void SetCustomColor(Color color) => Glow.Color = color.WithAlpha(Glow.Alpha);

    protected override void OnCreate() => Init();
}

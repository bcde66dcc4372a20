/*
 * Fires one cannon on request: the recoil clip is required, while the particles and the sound are
 * skipped if absent.
 */
using Engine.Animation;
using Engine.Audio;
using Engine.Drawing;
using Lib.Core;
using Lib.Ui;

namespace App.Screens.Battle;

/// <summary>A confetti cannon.</summary>
public sealed class Confetti : BehaviourGod
{
    public const string FireClip = "ConeAnim";

    public AudioClip? Sfx;

    public void Fire()
    {
        Require<ClipPlayer>().Play(FireClip);
        GetInChildren<ParticleEmitter>()?.Play();
        if (Sfx is not null)
            UiContext.Current?.SoundManager.PlaySfx(Sfx);
    }
}

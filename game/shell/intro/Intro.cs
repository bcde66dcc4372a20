using Engine.Input;
using Lib.Core;
using Lib.Vis;

namespace App.Shell;

/// <summary>Holds the boot back while the logo shows: until a touch, or for three seconds.</summary>
public sealed class Intro : BehaviourGod
{
    private const float LogoSeconds = 3f;
    private const float FadeSeconds = 0.3f;

    /// <summary>A cover over the whole screen.</summary>
    public SceneObject TransitionBgGo = null!;

    /// <summary>Fades the cover out.</summary>
    public IEnumerator<Wait> ShowIntroAnimRoutine()
    {
        yield return Wait.Frame;
        for (var start = Time.Now; Time.Now - start < FadeSeconds;)
        {
            TransitionBgGo.SetAlpha(1 - ((Time.Now - start) / FadeSeconds));
            yield return Wait.Frame;
        }

        TransitionBgGo.Active = false;
    }

    protected override void OnCreate()
    {
        TransitionBgGo.SetAlpha(0);
        AllowBoot(false);
        After(LogoSeconds, () => AllowBoot(true));
    }

    protected override void Update()
    {
        if (Pointer.Touch is not null)
            AllowBoot(true);
    }

    private static void AllowBoot(bool allowed) => Stage.Current.Find<Root>()?.CanBoot(allowed);
}

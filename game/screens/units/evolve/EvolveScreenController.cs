using App.Screens.Battle;
using App.Shell;
using App.Vis;
using Engine.Animation;
using Engine.Ui;
using Lib.Snd;

namespace App.Screens.Units;

/// <summary>The stage of an evolution: a board drops in, and the old body vanishes in a burst that leaves the new one.</summary>
public sealed class EvolveScreenController : Component
{
    /// <summary>World units between the stone and the board.</summary>
    private const float Headroom = 3.5f;

    public SceneObject Board = null!, EvolveExplosionEffect = null!;

    /// <summary>Where the bodies stand, and how large unless they are giants.</summary>
    public SceneObject VisualPosition = null!;

    /// <summary>Seconds from the start.</summary>
    public float BoardAnimDelay, BoardEffectDelay, EvolveExplosionEffectDelay;

    /// <summary>The prototype. As authored, these four are previewed when the scene is opened without the game.</summary>
    public string UnitId = "";

    public int FromStar, ToStar;
    public string BoardText = "SUCCESS";

    private ISoundManager? sound;

    [RunTime]
    public Action? OnEvolvedUnitRevealed { get; set; }

    public SceneObject? CurrentVisual { get; private set; }

    public SceneObject? EvolvedVisual { get; private set; }

    public void Run()
    {
        var prototype = Resources.Require<Prototype>(Paths.UnitPrototypeDir + UnitId);
        CurrentVisual = prototype.GetBattleVisual(FromStar)?.Instantiate(VisualPosition);
        EvolvedVisual = prototype.GetBattleVisual(ToStar)?.Instantiate(VisualPosition).Hidden();
        if (EvolvedVisual?.Get<Visual>()?.BoxDef.Height is > 0 and var height)
            VisualPosition.Scaled(Math.Min(VisualPosition.Transform.LocalScale.Y, Headroom / height));
        Board.GetInChildren<Label>(includeInactive: true)?.Text = BoardText;

        sound = Stage.Current.Find<Root>()?.Sound;
        sound?.PushMusic();
        sound?.StopMusic(useFade: true);

        After(BoardAnimDelay, () => Board.Active = true);
        After(BoardEffectDelay, PlayBoardEffect);
        After(EvolveExplosionEffectDelay, SwapBodies);
    }

    protected override void OnStart()
    {
        if (Stage.Current.Find<Root>() is null)
            Run();
    }

    protected override void OnDestroy()
    {
        if (!Root.IsQuitting)
            sound?.PopMusic();
    }

    private void PlayBoardEffect()
    {
        Board.GetInChildren<EffectSequenceController>()?.Play();
        sound?.PlaySfx("Celebration");
    }

    private void SwapBodies()
    {
        EvolveExplosionEffect.Active = true;
        sound?.PlaySfx("EvolvePoof");
        CurrentVisual?.Active = false;
        EvolvedVisual?.Active = true;
        EvolvedVisual?.Get<StateAnimator>()?.SetTrigger(Defs.Triggers.Attack);
        OnEvolvedUnitRevealed?.Invoke();
    }
}

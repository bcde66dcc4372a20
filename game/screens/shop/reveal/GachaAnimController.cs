/*
 * Plays the reveal of summoned units one at a time. Init waits half a second before the first run,
 * AddUnit queues hidden bodies, and RevealUnit moves to another index and restarts the clip. The
 * clip calls ShowSilhouette at the burst, then ShowUnit and OnGachaAnimEnd at its end. In between,
 * Update carries the white fade to the current body, which the unit methods all find through
 * actualUnitIndex.
 */
using App.Shell;
using App.Vis;
using Lib.Core;
using Lib.Ui;
using Lib.Ui.Evt;
using Lib.Vis;

namespace App.Screens.Shop;

/// <summary>The steps of a reveal, which its clip calls. The clip starts afresh each time this object is activated.</summary>
public sealed class GachaAnimController : Component
{
    public const float FadeSeconds = 1.3f;

    private const float StartDelay = 0.5f;
    private const int UnitOrderOffset = 50;

    /// <summary>World units before the stage's own scale; a taller body is shrunk so that it stays below its stars.</summary>
    private const float TallestBody = 2.5f;

    public SceneObject UnitParent = null!;

    private readonly List<SceneObject> gachaUnits = [];
    private GachaSceneView? view;
    private int actualUnitIndex;
    private ISimpleAnimation<float>? transitionAnimation;

    public event Action? GachaAnimEnd;

    public IReadOnlyList<SceneObject> GachaUnits => gachaUnits;

    /// <summary>
    /// Null when no unit stands at the index, so an empty summon still plays through without a
    /// body.
    /// </summary>
    private SceneObject? ActualUnit => gachaUnits.ElementAtOrDefault(actualUnitIndex);

    public static void PlayGachaSfx() => UiContext.Current?.SoundManager.PlaySfx("Gacha");

    public void Init(GachaSceneController? scene)
    {
        view = scene?.GachaView;
        Owner.Active = false;
        // Init has just switched the owner off, so this activation starts the clip from its
        // beginning.
        After(StartDelay, () => Owner.Active = true);
        UiContext.Current?.SoundManager.PushMusic();
        UiContext.Current?.SoundManager.StopMusic(useFade: true);
    }

    public void AddUnit(SceneObject unit)
    {
        unit.SetParent(UnitParent, keepWorldPose: false);
        unit.Transform.LocalPosition = default;
        // A body 5 high is scaled by 2.5 / 5 = 0.5. A missing height fails the pattern and leaves
        // the scale alone.
        if (unit.Get<Visual>()?.BoxDef.Height is > TallestBody and var height)
            unit.Transform.LocalScale *= TallestBody / height;
        Layers.SetSortingOrderOffset(unit, UnitOrderOffset);
        unit.Active = false;
        gachaUnits.Add(unit);
    }

    public void RevealUnit(int index)
    {
        // The old body must be hidden before the index moves, because ActualUnit reads the index.
        ActualUnit?.Active = false;
        actualUnitIndex = index;
        Owner.Active = false;
        Owner.Active = true;
    }

    public void ShowSilhouette()
    {
        if (ActualUnit is not { } unit)
            return;

        unit.Active = true;
        transitionAnimation = GachaUtils.AnimateWhiteMaterial(unit.Require<Visual>(), OnTransitionComplete, from: 1, to: 0, FadeSeconds);
        view?.PnlStats.Active = true;
    }

    public void ShowUnit()
    {
        if (ActualUnit is { } unit)
            GachaUtils.SetNormalMaterial(unit.Require<Visual>());
    }

    public void OnGachaAnimEnd()
    {
        GachaAnimEnd?.Invoke();
        view?.BtnOK.Owner.Active = true;
        new Event(Types.GachaOpened, nameof(Types.GachaOpened)).Send();
    }

    protected override void OnCreate()
    {
        // Without a UI context the reveal starts itself, with no view to update.
        if (UiContext.Current is null)
            Init(scene: null);
    }

    protected override void Update()
    {
        if (transitionAnimation is not { } fade)
            return;

        fade.Update();
        // The local copy still delivers the last value when OnTransitionComplete clears the field
        // during the update.
        ActualUnit?.Require<Visual>().ChangeMaterialEffect(fade.Value);
    }

    protected override void OnDestroy()
    {
        // Balances the PushMusic in Init.
        if (!Root.IsQuitting)
            UiContext.Current?.SoundManager.PopMusic();
    }

    private void OnTransitionComplete() => transitionAnimation = null;
}

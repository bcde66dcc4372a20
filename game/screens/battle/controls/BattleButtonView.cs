/*
 * Turns a command's state into a button's looks. Init keeps the context and starts the button
 * dark; after that BattleButtonController pushes availability, cost and charge every frame, so
 * SetAvailable returns early while nothing changes and SetCost rewrites its text just for a new
 * cost. A change of availability runs through BumpUp or BumpDown, which note the lift, and
 * SetActivityColorVersion, which recolours. OnLateUpdate turns the lift into positions, and Update
 * pulses the glow.
 */
using Engine.Animation;
using Engine.Audio;
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Battle;

/// <summary>The looks of a battle button: raised and glowing while it is available, lowered and grey while not.</summary>
public sealed class BattleButtonView : UiComponent
{
    public const string EnergyButtonName = "EnergyButton", BumpTrigger = "Bump";
    public const string HighlightOn = "HighlightEnergyButtonOn", HighlightOff = "HighlightEnergyButtonOff";

    private const float PopShift = 35, PassiveGrey = 0.88f, EffectSeconds = 2;

    private static readonly Color PassiveTint = new(0.3f, 0.3f, 0.3f);
    private static readonly Curve GlowAlpha = Curve.Linear((0, 0), (0.5f, 0.54f), (1, 0));

    public CButton Button = null!;
    public Color ActiveColor = Color.White, PassiveColor = Color.Grey;
    public bool UseGrayPassiveVersion, DontUsePopShift;
    public Image? CooldownBar100perc, CooldownBarInProgress, CooldownFrame100perc, CooldownFrameInProgress;
    public Image? GrayScaleImage, ImgCostIcon, ImgUnitIcon, GlowImage;
    public SceneObject? PnlBar, PnlCost;
    public Label? LblCostText, LblLevelText;
    public List<Image> ActiveImages = [], PassiveImages = [], ImagesToRecolor = [];

    /// <summary>The lights that the highlight clip plays with.</summary>
    public List<Image> ActiveGlowImages = [];

    public AudioClip? PopUpSfx;
    public ClipPlayer? DrainAnimation, BoostAnimation;

    private readonly Material grey = new(MaterialKind.Grey);
    private UiContext? context;
    /// <summary>
    /// -1 is below the costs that get drawn, so the first call writes its text even when the cost
    /// is 0.
    /// </summary>
    private int lastCost = -1;
    private int createdFrame;
    private float buttonPositionY, glowPositionY, lift, glowStart;

    public void Init(UiContext uiContext)
    {
        context = uiContext;
        InitAsNotAvailable();
    }

    /// <summary>
    /// Sets the dark state outright instead of calling SetAvailable(false), which would return at
    /// once for a button whose Enabled is already false and leave the looks unset.
    /// </summary>
    public void InitAsNotAvailable()
    {
        BumpDown();
        Button.Enabled = false;
        GlowImage?.Enabled = false;
        SetActivityColorVersion(false);
    }

    public void SetAvailable(bool available)
    {
        // Button.Enabled doubles as the remembered state. Without this check the bump and its
        // sound would start again every frame.
        if (available == Button.Enabled)
            return;

        // Set before the colours: SetInteractable(true) whitens only a button that is already
        // enabled.
        Button.Enabled = available;
        if (available)
        {
            BumpUp();
            Bump();
        }
        else
        {
            BumpDown();
        }

        SetActivityColorVersion(available);
        GlowImage?.Enabled = available;
        // Restarts the pulse, so a fresh glow rises from alpha 0.
        glowStart = Time.Now;
    }

    /// <summary>A cost of 0 stands for "no further upgrade".</summary>
    public void SetCost(int cost, int maxCost)
    {
        ImgCostIcon?.Enabled = cost > 0;
        if (LblCostText is null || cost == lastCost)
            return;

        lastCost = cost;
        if (cost > 0)
        {
            LblCostText.Text = $"{cost}";
        }
        else if (Owner.Name == EnergyButtonName)
        {
            // With nothing left to buy, the energy button shows the maximum text in its level
            // label and the energy's upper limit where the price stood.
            SetLevel(context?.Text("STR_ENERGY_MAX"));
            LblCostText.Text = $"{maxCost}";
        }
        else
        {
            LblCostText.Text = context?.Text("STR_ENERGY_MAX") ?? "";
        }
    }

    /// <summary>
    /// 1 is a full charge. At 0.4 both bars are filled to 0.4, but just the in-progress pair is
    /// enabled; from 1 on the other pair takes over.
    /// </summary>
    public void SetChargeState(float charge)
    {
        CooldownBar100perc?.FillAmount = charge;
        CooldownBarInProgress?.FillAmount = charge;
        CooldownBar100perc?.Enabled = charge >= 1;
        CooldownFrame100perc?.Enabled = charge >= 1;
        CooldownBarInProgress?.Enabled = charge < 1;
        CooldownFrameInProgress?.Enabled = charge < 1;
    }

    public void SetUnitIcon(Sprite? icon, bool setNativeSize)
    {
        ImgUnitIcon?.Sprite = icon;
        if (setNativeSize)
            ImgUnitIcon?.SetNativeSize();
    }

    public void SetLevel(string? level) => LblLevelText?.Text = level ?? "";

    public void SetBg(Sprite? background) => Button.Image?.Sprite = background;

    /// <summary>Only the tint; a button that is switched off stays dark.</summary>
    public void SetInteractable(bool interactable)
    {
        if (!interactable || Button.Enabled)
            SetBattleBtnColor(interactable ? Color.White : PassiveTint);
    }

    public void ShowBar(bool show) => PnlBar?.Active = show;

    public void ShowCost(bool show) => PnlCost?.Active = show;

    public void PlayIncreaseEffect() => Flash(BoostAnimation);

    public void StopIncreaseEffect() => PutOut(BoostAnimation);

    public void PlayDecreaseEffect() => Flash(DrainAnimation);

    public void StopDecreaseEffect() => PutOut(DrainAnimation);

    public void Bump() => Button.Get<StateAnimator>()?.SetTrigger(BumpTrigger);

    protected override void OnCreate()
    {
        // The resting heights are read before any lift is added. OnLateUpdate adds to these and
        // not to the current position, so the lift can't pile up.
        buttonPositionY = Button.Rect().AnchoredPosition.Y;
        glowPositionY = GlowImage?.Rect().AnchoredPosition.Y ?? 0;
        createdFrame = Time.Frame;
    }

    /// <summary>
    /// One pulse a second: 1.75 s after the start the remainder is 0.75, halfway down the curve,
    /// which gives alpha 0.27.
    /// </summary>
    protected override void Update() => GlowImage?.Alpha = GlowAlpha.Evaluate((Time.Now - glowStart) % 1);

    protected override void OnLateUpdate()
    {
        if (DontUsePopShift)
            return;

        Button.Rect().AnchoredPosition = new Vector2(0, buttonPositionY + lift);
        GlowImage?.Rect().AnchoredPosition = new Vector2(0, glowPositionY + lift);
    }

    private void BumpUp()
    {
        if (DontUsePopShift)
            return;

        lift = PopShift;
        // A button that becomes available right after it is created rises without the sound, which
        // needs a frame count at least 2 past the creation.
        if (Time.Frame - createdFrame > 1 && PopUpSfx is not null)
            context?.SoundManager.PlaySfx(PopUpSfx);
        Highlight(true);
    }

    private void BumpDown()
    {
        lift = 0;
        if (!DontUsePopShift)
            Highlight(false);
    }

    private void Highlight(bool on)
    {
        Button.Get<ClipPlayer>()?.Play(on ? HighlightOn : HighlightOff);
        ActiveGlowImages.ForEach(image => image.Enabled = on);
    }

    private void SetActivityColorVersion(bool active)
    {
        ActiveImages.ForEach(image => image.Enabled = active);
        PassiveImages.ForEach(image => image.Enabled = !active);
        ImagesToRecolor.ForEach(image => image.Color = active ? ActiveColor : PassiveColor);
        // Comes after the recolouring, so that for images below the button this tint replaces
        // ActiveColor or PassiveColor.
        if (UseGrayPassiveVersion)
            SetInteractable(active);
        grey.SetFloat(Material.EffectAmount, active ? 0 : PassiveGrey);
        ImgUnitIcon?.Material = grey;
        GrayScaleImage?.Material = grey;
    }

    private void SetBattleBtnColor(Color color)
    {
        Button.GetAllInChildren<Graphic>().ForEach(graphic => graphic.Color = color);
        ImgCostIcon?.Color = color;
        LblCostText?.Color = color;
    }

    /// <summary>
    /// The effect's object may be hidden, so it is shown before the clip starts and hidden again 2
    /// seconds later.
    /// </summary>
    private void Flash(ClipPlayer? effect)
    {
        if (effect is null)
            return;

        effect.Owner.Active = true;
        effect.Play();
        After(EffectSeconds, () => PutOut(effect));
    }

    private static void PutOut(ClipPlayer? effect)
    {
        effect?.Stop();
        effect?.Owner.Active = false;
    }
}

using Engine.Drawing;
using Engine.Ui;
using Lib.Ui.Comp;

namespace App.Tutorials;

/// <summary>
/// What the player keeps an eye on while a lesson talks: the battle's clock and pause button, the counters of what they own and of how
/// far they have come, the map's difficulty bar and the hints. Neither the narrator nor the pointing hand may sit on them, unless a
/// window blurs them.
/// </summary>
public static class InSight
{
    /// <summary>The names of what is kept in sight; the play tool holds every lesson to the same list.</summary>
    public static readonly IReadOnlyList<string> Names =
    [
        "Timer", "BtnPause",
        "PnlPlayer", "PnlStamina", "LblStaminaCountdown", "PnlPvpStamina", "LblPvpStaminaCountdown",
        "PnlSoftCurrency", "PnlHardCurrency", "PnlPvpMedals",
        "PnlDifficulties", RaidHint,
    ];

    public const string RaidHint = "LblRaidHint";

    /// <summary>Where those of them that are shown lie, in screen pixels.</summary>
    public static List<Rect> Areas(Stage stage) =>
    [
        .. from member in stage.AllObjects()
           where Names.Contains(member.Name) && member.Get<LayoutRect>() is not null
           where member.GetInParents<Canvas>() is { IsShown: true } && !IsBlurred(member)
           select member.Rect().ScreenRect,
    ];

    /// <summary>Where the texts lie that can be seen and pass the test, in screen pixels.</summary>
    public static List<Rect> Texts(Func<Label, bool> passes) =>
    [
        .. from label in Stage.Current.FindAll<Label>()
           where label.Enabled && label.Text.Length > 0 && label.Owner.ActiveInTree && passes(label)
           where label.GetInParents<Canvas>() is { IsShown: true } && Opacity.Above(label.Owner) > 0
           where label.Owner.Parent?.GetInParents<IClipArea>()?.WorldClip?.Overlaps(label.Rect().WorldRect) != false
           select label.Rect().ScreenRect,
    ];

    /// <summary>How many square pixels two areas share.</summary>
    public static float Overlap(Rect one, Rect other) => one.Overlaps(other) ? one.Intersect(other).Width * one.Intersect(other).Height : 0;

    /// <summary>Whether it lies behind a window that blurs what is under it, where nobody can read it.</summary>
    public static bool IsBlurred(SceneObject member) =>
        member.Layer == Layers.Ui && Stage.Current.Find<SceneCanvas>() is { BlurredCamera.Enabled: true };
}

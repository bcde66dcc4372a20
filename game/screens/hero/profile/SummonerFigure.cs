/*
 * Puts the player's summoner into a sprite panel and lets a click set off one of two animations.
 */
using App.Ui;
using App.Vis;
using Engine.Ui;
using Lib.Ui;

namespace App.Screens.Hero;

/// <summary>The player's summoner, standing in a window.</summary>
internal static class SummonerFigure
{
    private const int AboveCanvas = 60;

    public static void ShowSummoner(this UiSprite panel, UiContext context, string layer)
    {
        var bodyId = context.User.Customization.BodyId!;
        // Relative to the enclosing canvas: one sorted at 10 puts the figure at 70. The panel must
        // already sit under a Canvas.
        var order = panel.GetInParents<Canvas>()!.SortingOrder + AboveCanvas;
        panel.InsertSprite(unitInfo: null, context.UiBattleFactory.CreateCharacter(bodyId), destroyVisual: true, order, layer);
        panel.OnSpriteClick = OnHeroVisualClick;
    }

    /// <summary>
    /// Clicks count only while the figure is idle, so a running animation is not cut short by
    /// another trigger.
    /// </summary>
    private static void OnHeroVisualClick(UiSprite panel)
    {
        if (panel.SpriteAnimator is { StateName: "Idle" } animator)
            animator.SetTrigger(Rng.Range(0, 100) < 50 ? Defs.Triggers.Cast : Defs.Triggers.Summon);
    }
}

/*
 * Registers two window builders with the catalog: a pause menu, and a poster on which arrows fly
 * at a skull. The poster's arrows run on one timeline that reports each landing to the relay on
 * their group by index. The Hits array drives the pictures, the tracks, the clip's length and the
 * number of sounds, so these stay in step when it changes.
 */
using App.Ui;
using Engine.Animation;
using Engine.Audio;
using Lib.Ui;

namespace App.Screens.Battle;

/// <summary>The windows that hold a running battle.</summary>
public sealed class PauseTemplates : ICatalogSection
{
    /// <summary>
    /// A shot leaves every 0.35 s and flies for 0.15 s, so each arrow lands 0.2 s before the next
    /// one starts. Three hits make a volley of 1.05 s whose last arrow lands at 0.85 s.
    /// </summary>
    private const float FlightSeconds = 0.15f, ShotSeconds = 0.35f;

    private static readonly Vector2[] Hits = [new(-112, 56), new(-96, -44), new(-40, 10)];

    public void Register(Catalog catalog)
    {
        catalog.Add(UiPaths.Windows + PauseMenuController.WindowName, PauseMenu);
        catalog.Add(UiPaths.Windows + BossMissionController.WindowName, Poster);
    }

    private static SceneObject PauseMenu() => Kit.Dialog<PauseMenuController, PauseMenuView>("STR_PAUSE_TITLE", (_, view) =>
    [
        Kit.Grid(1, 2 * Kit.ButtonWidth + Theme.Gap, Kit.ButtonHeight,
            OptionsTemplates.Option("Sfx", Icons.Sound, "STR_OPTIONS_SFX", SwitchController.SwitchType.ST_SFX),
            OptionsTemplates.Option("Music", Icons.Music, "STR_OPTIONS_MUSIC", SwitchController.SwitchType.ST_MUSIC)),
        Kit.Row(
            Kit.IconButton("BtnHome", Icons.Home, "STR_PAUSE_LEAVE", Theme.Danger).Link(out view.BtnHome),
            Kit.IconButton("BtnContinue", Icons.Play, "STR_PAUSE_RESUME", Theme.Confirm).OnBackKey().Link(out view.BtnContinue)),
    ]);

    private static SceneObject Poster() => Kit.Window<BossMissionController, BossMissionView>("STR_BOSS_MISSION", 460, 400, (boss, view) =>
    {
        // One sound for each hit, so that an index relayed by the volley also fits this list.
        boss.ArrowSfx = [.. Hits.Select(_ => Resources.Load<AudioClip>("Sounds/battle/hit_arrow"))];
        return [Kit.Sunburst(300), Kit.Icon(Icons.Skull, 190), Arrows().Link(out boss.ArrowAimCntr).Ref(out view.Arrows)];
    });

    private static SceneObject Arrows()
    {
        var volley = new Clip("Volley", Hits.Length * ShotSeconds).OnEnd<AnimationHelpController>(relay => relay.OnAnimationEnd());
        var arrows = Kit.Group("Arrows", new AnimationHelpController());
        foreach (var (index, hit) in Hits.Index())
        {
            var (name, shot) = ($"Arrow{index}", index * ShotSeconds);
            arrows.With(Kit.Picture(name, "Sprites/Projectiles/Arrow", 170, 60).At(hit.X, hit.Y));
            // The track ends at 0, not at hit.X, because it is an offset from the spot that At
            // set.
            volley.MoveX(name, (shot, -900), (shot + FlightSeconds, 0)).Relaying(shot + FlightSeconds, index);
        }

        return arrows.Playing(volley).Hidden();
    }
}

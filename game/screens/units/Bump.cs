using Engine.Animation;

namespace App.Screens.Units;

/// <summary>The swell with which a figure announces its new value.</summary>
internal static class Bump
{
    private static readonly Clip Swell = new Clip(nameof(Bump), 0.35f).Scale("", (0, 1), (0.1f, 1.35f), (0.35f, 1));

    /// <summary>Lets the object bump whenever the list's players are played.</summary>
    public static SceneObject Bumping(this SceneObject self, List<ClipPlayer> players) => self.Bumping().Set<ClipPlayer>(players.Add);

    public static SceneObject Bumping(this SceneObject self) => self.With(new ClipPlayer(Swell));
}

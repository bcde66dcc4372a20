using Lib.Ui;

namespace App.Screens.Battle;

/// <summary>The two pictures of a battle's outcome; each plays its animation when it is shown.</summary>
public sealed class WinLoseView : Window
{
    public SceneObject WinSprite = null!, LoseSprite = null!;

    public void Initialize(bool won) => (WinSprite.Active, LoseSprite.Active) = (won, !won);
}

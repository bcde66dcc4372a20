using Lib.Ui;

namespace App.Screens.Battle;

/// <summary>The boss poster, whose arrows fly once they are shown.</summary>
public sealed class BossMissionView : Window
{
    public SceneObject Arrows = null!;
}

using App.Screens.Home;
using Engine.Input;

namespace App.WorldMap;

/// <summary>A pile of buttons in the world that one button spreads out. They can be tapped only while they are spread.</summary>
public sealed class ModeSwitcher : FoldingStack
{
    public SpriteButton ModeButton = null!;

    /// <summary>For the scene to give their actions to.</summary>
    public SpriteButton? NormalButton, HardButton, HellButton;

    /// <summary>At most eight, each with a box collider.</summary>
    public List<SceneObject> ButtonList = [];

    protected override IReadOnlyList<SceneObject> Items => ButtonList;

    protected override IReadOnlyList<int> OrderToIndexMapping { get; } = [0, 1, 2, 3, 0, 7, 8, 6];

    public void OnClick()
    {
        if (IsFoldedOut)
            FoldIn();
        else
            FoldOut();
    }

    protected override void OnCreate()
    {
        IsFoldedOut = true;
        FoldIn(customAnimTime: 0);
        ModeButton.ClickAction += OnClick;
    }

    protected override void OnSpread(bool spread) => ButtonList.ForEach(button => button.Require<BoxCollider>().Enabled = spread);
}

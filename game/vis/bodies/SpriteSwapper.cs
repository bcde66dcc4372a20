using Engine.Drawing;
using Lib.Vis;

namespace App.Vis;

/// <summary>Lets a clip choose the sprite of the renderer on its object. An empty slot hides the renderer.</summary>
public sealed class SpriteSwapper : Component, ISpriteSwapper
{
    public float DefaultSpriteIndex;

    /// <summary>What clips drive; its fraction is dropped.</summary>
    public float SpriteIndex;
    public Sprite?[] Sprites = [];

    public int CurrentIndex { get; private set; } = -1;

    IList<Sprite?> ISpriteSwapper.Sprites => Sprites;

    private SpriteRenderer Ren => field ??= Require<SpriteRenderer>();

    public void SetSprite(int index)
    {
        if (index < 0 || index >= Sprites.Length)
            return;

        CurrentIndex = index;
        Ren.Sprite = Sprites[index];
        Ren.Enabled = Ren.Sprite is not null;
    }

    public void RestoreOriginalSprite() => SpriteIndex = DefaultSpriteIndex;

    protected override void OnCreate()
    {
        RestoreOriginalSprite();
        Update();
    }

    protected override void Update() => SetSprite((int)SpriteIndex);
}

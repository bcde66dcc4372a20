using Engine.Drawing;
using Lib.Core;
using Lib.Vis;

namespace App.Vis;

/// <summary>Takes a picture of one object alone and shows it on a sprite.</summary>
public sealed class Ren2Tex : BehaviourGod
{
    public SceneObject? Go;
    public Camera? Cam;
    public SpriteRenderer? SpriteRen;

    public void Render()
    {
        if (Go is not null && Cam is not null)
            SpriteRen?.Sprite = new Sprite(Utils.RenderToTexture(Go, Cam));
    }
}

using Engine.Scene;

namespace Engine.Ui;

/// <summary>Fades every graphic on and below its object.</summary>
public sealed class Opacity : Component
{
    public float Alpha
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Revision.Note();
        }
    } = 1f;

    /// <summary>The fading that an object's ancestors lay on it.</summary>
    public static float Above(SceneObject member) =>
        member.Parent is { } parent ? Above(parent) * (parent.Get<Opacity>()?.Alpha ?? 1f) : 1f;
}

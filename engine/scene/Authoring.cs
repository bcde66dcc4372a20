using System.Numerics;

namespace Engine.Scene;

/// <summary>Chainable settings, so that a tree can be written as one expression.</summary>
public static class Authoring
{
    /// <summary>Sets the local position; for an interface rectangle, the offset from its anchor.</summary>
    public static SceneObject At(this SceneObject self, float x, float y)
    {
        self.Transform.Offset = new Vector2(x, y);
        return self;
    }

    public static SceneObject Scaled(this SceneObject self, float scale) => self.Scaled(scale, scale);

    public static SceneObject Scaled(this SceneObject self, float x, float y)
    {
        self.Transform.LocalScale = new Vector2(x, y);
        return self;
    }

    public static SceneObject Rotated(this SceneObject self, float degrees)
    {
        self.Transform.LocalRotation = degrees;
        return self;
    }

    public static SceneObject Named(this SceneObject self, string name)
    {
        self.Name = name;
        return self;
    }

    public static SceneObject Hidden(this SceneObject self)
    {
        self.Active = false;
        return self;
    }

    /// <summary>Puts the whole tree on a layer.</summary>
    public static SceneObject OnLayer(this SceneObject self, int layer)
    {
        self.Tree(includeInactive: true).ForEach(member => member.Layer = layer);
        return self;
    }

    /// <summary>Keeps hold of a node in the middle of a tree: <c>new Image().Ref(out view.Icon)</c>.</summary>
    public static T Ref<T>(this T self, out T target) where T : Node? => target = self;

    /// <summary>Keeps hold of the tree's first component of a kind: <c>Kit.Button(...).Link(out view.BtnOK)</c>.</summary>
    public static SceneObject Link<T>(this SceneObject self, out T target) where T : class?
    {
        target = self.Tree(includeInactive: true).SelectMany(member => member.Components).OfType<T>().FirstOrDefault()
            ?? throw new InvalidOperationException($"{self.Path} holds no {typeof(T).Name}.");
        return self;
    }

    /// <summary>Adjusts the tree's first component of a kind.</summary>
    public static SceneObject Set<T>(this SceneObject self, Action<T> adjust) where T : class
    {
        self.Link(out T component);
        adjust(component);
        return self;
    }
}

using Lib.Core;

namespace App.Vis;

/// <summary>Lets the pieces of one piece of scenery drift against each other as the camera pans.</summary>
public sealed class EnvObject : BehaviourGod
{
    public List<Layer> Layers = [];

    public void Shift(float distance)
    {
        foreach (var layer in Layers)
        {
            foreach (var piece in layer.Objects)
                piece.Position += new Vector3(layer.Speed * distance, 0, 0);
        }
    }

    /// <summary>Objects that move by a share of the camera's movement, on top of their parallax layer's own shift.</summary>
    public sealed record Layer(string Name, List<Transform> Objects, float Speed);
}

using Engine.Drawing;
using Lib.Core;

namespace App.Vis;

/// <summary>The materials between which a reveal fades a body from white.</summary>
public sealed class VisualMaterials : BehaviourGod
{
    public const string TemplatePath = "Prefabs/Battle/VisualMaterials";

    public Material NormalMat = new(), GachaMat = new(MaterialKind.Whiten);
}

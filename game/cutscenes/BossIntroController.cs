using Engine.Drawing;
using Lib.Core;

namespace App.CutScenes;

/// <summary>Shows, of the captions of all bosses, the one that is wanted.</summary>
public sealed class BossIntroController : BehaviourGod
{
    public SceneObject TextContainer = null!;

    public static string CaptionName(string bossId) => bossId + "Text";

    public void Set(string bossId)
    {
        foreach (var caption in TextContainer.GetAllInChildren<WorldText>(includeInactive: true))
            caption.Owner.Active = caption.Owner.Name == CaptionName(bossId);
    }
}

using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Tutorials;

/// <summary>The narrator beside a speech bubble.</summary>
public sealed class NarratorView : Window
{
    public CButton Button = null!;
    public SceneObject MainPanel = null!, GoOnHint = null!;
    public Label Text = null!;

    /// <summary>In the order of <see cref="NarratorController.NaratorEmotion"/>.</summary>
    public List<SceneObject> Emotions { get; } = [];

    public void Init(NarratorController.NaratorType type, NarratorController.NaratorEmotion emotion, string text)
    {
        Text.Text = text;

        // Mirroring moves the narrator to the right; what has to be read is turned back.
        if (type == NarratorController.NaratorType.UP_RIGHT)
            Array.ForEach([MainPanel, Text.Owner, GoOnHint], part => part.Scaled(-1, 1));
        SetNarratorEmotion(emotion);
    }

    private void SetNarratorEmotion(NarratorController.NaratorEmotion emotion)
    {
        for (var index = 0; index < Emotions.Count; index++)
            Emotions[index].Active = index == (int)emotion;
    }
}

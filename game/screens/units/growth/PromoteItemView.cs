using Lib.Ui.Comp;

namespace App.Screens.Units;

/// <summary>The parts of a promotion's requirements: the level condition, the row of items and the button.</summary>
public class PromoteItemView : Component
{
    public CButton BtnPromote = null!;
    public SceneObject PnlReqItems = null!;
    public ConditionView LevelCondition = null!;

    public void ShowPossible(bool possible)
    {
        BtnPromote.Interactable = possible;
        BtnPromote.SetGrayscale(possible ? 0 : 1, darken: !possible);
    }
}

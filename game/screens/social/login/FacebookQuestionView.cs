using App.Ui;
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Social;

/// <summary>The login window's question and its two answers.</summary>
public sealed class FacebookQuestionView : Window
{
    public CButton BtnCancel = null!, BtnOK = null!;
    public Label LblQuestion = null!, LblCancel = null!, LblOK = null!;

    /// <summary>Both answers to the choice of a profile have consequences, so there the buttons say which.</summary>
    public void Init(FacebookQuestionController.QuestionParams question, UiContext context)
    {
        var (no, yes) = question.ID == QuestionDefs.FacebookQID.Q_CHOOSE_PROFILE
            ? ("STR_LOGIN_TAKE_LINKED", "STR_LOGIN_KEEP_THIS")
            : ("STR_CANCEL", "STR_LOGIN");
        (LblQuestion.Text, LblCancel.Text, LblOK.Text) = (question.LblQuestion, context.Text(no), context.Text(yes));
    }
}

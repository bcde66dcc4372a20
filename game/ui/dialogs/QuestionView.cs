/*
 * Gives QuestionController the cancel button it controls, and writes the question's text in the
 * requested font, null as empty.
 */
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Ui;

/// <summary>The parts of the question window.</summary>
public sealed class QuestionView : Window
{
    public CButton BtnCancel = null!, BtnOK = null!;
    public Label LblQuestion = null!;

    public void Init(QuestionController.QuestionParams question) =>
        LblQuestion.ShowDialogText(question.LblQuestion, question.FontType);
}

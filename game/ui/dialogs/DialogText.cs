using Engine.Ui;
using Lib.Ui;

namespace App.Ui;

/// <summary>How the message and question windows write their text.</summary>
internal static class DialogText
{
    public static void ShowDialogText(this Label label, string? text, MessageController.FontType fontType)
    {
        label.Text = text ?? "";
        if (fontType == MessageController.FontType.SMALL)
            label.Require<TextExt>().SetFontStyle(Resources.Load<FontStyle>(UiPaths.SmallFontStyle));
    }
}

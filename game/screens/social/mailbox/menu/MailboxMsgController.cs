using App.Ui;
using Engine.Drawing;
using Lib.Ui;
using static App.Screens.Social.MailboxController;
using static App.Screens.Social.MailboxMsgParentController;

namespace App.Screens.Social;

/// <summary>The content of a menu entry: who or what it is from, and how many messages it holds.</summary>
public sealed class MailboxMsgController : Controller
{
    public void Init(MsgData entry)
    {
        var view = Require<MailboxMsgView>();
        (view.LblName.Text, view.ImgIcon.Sprite) = (entry.Name, Resources.Load<Sprite>(IconOf(entry.MsgType)));
        view.SetMsgCount(entry.MessagesCount);
        view.Select(entry.IsSelected);
    }

    private static string IconOf(MsgContentType type) => type switch
    {
        MsgContentType.MSG_REWARD => MailboxTemplates.Postman,
        MsgContentType.MSG_FRIEND_REQUEST => Icons.Mail,
        MsgContentType.MSG_FRIEND_CONFIRM => Icons.Friends,
        MsgContentType.MSG_BATTLE_LOG => Icons.Trophy,
        _ => Icons.Chat,
    };
}

using Engine.Ui;

namespace Lib.Ui.Hud;

/// <summary>The base of the menu bar, which the interface manager creates, moves and switches between modes.</summary>
public class HudController : Controller
{
    public enum HudMode
    {
        HM_ALL_HIDDEN,
        HM_ALL_VISIBLE,
        HM_NO_STAMINA,
        HM_NO_MEDALS,
        HM_PVP,
    }

    public HudView View => Require<HudView>();

    public virtual void ShowHUD(HudMode mode) => Owner.Active = mode != HudMode.HM_ALL_HIDDEN;

    public void SetParent(LayoutRect parent) => View.SetParent(parent);
}

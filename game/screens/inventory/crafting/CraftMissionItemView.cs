/*
 * Shows a mission's episode, name and lock state; Init sets the texts and the lock together, while
 * the icon comes separately through SetIcon.
 */
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Inventory;

/// <summary>The parts of a mission's row.</summary>
public sealed class CraftMissionItemView : BaseScrollItemView
{
    public CButton BtnCraftMission = null!;
    public Image? ImgEpisodeIcon;
    public Label LblEpisodeName = null!, LblMissionName = null!, LblDifficulty = null!;
    public SceneObject ImgLock = null!;

    public void Init(string episodeName, string missionName, bool unlocked)
    {
        (LblEpisodeName.Text, LblMissionName.Text) = (episodeName, missionName);
        EnableMissionBtn(unlocked);
    }

    /// <summary>
    /// Called when the sprite has loaded, by which time the row's image may already be destroyed.
    /// </summary>
    public void SetIcon(Sprite? icon) => ImgEpisodeIcon.IfAlive()?.Sprite = icon;

    /// <summary>
    /// A locked row shows the lock, turns gray and ignores clicks.
    /// </summary>
    public void EnableMissionBtn(bool state)
    {
        (BtnCraftMission.Interactable, ImgLock.Active) = (state, !state);
        BtnCraftMission.SetGrayscale(state ? 0 : 1, darken: false);
    }
}

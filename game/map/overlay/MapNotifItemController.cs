using App.Shell;
using Lib.Ui;

namespace App.WorldMap;

/// <summary>A notice on the map that leads to something waiting for the player.</summary>
public sealed class MapNotifItemController : Controller
{
    public enum MapNotiType
    {
        GACHA,
        QUESTS,
        HERO_UPGRADE,
    }

    /// <summary>Without a sprite path, or when that fails to load, it keeps its template's icon.</summary>
    public void Init(MapNotiType type, Action onClick, string? spritePath = null)
    {
        var view = Require<MapNotifItemView>();
        if (spritePath is not null)
            StartRoutine(Root.Instance.AsyncFactory.LoadSprite(spritePath, sprite => view.ImgIcon.Sprite = sprite ?? view.ImgIcon.Sprite));

        view.BtnWhole.SetName($"BtnMapNotif_{type}");
        view.BtnWhole.OnClick.Add(onClick);
    }
}

/*
 * Registers the builders of the map's interface and of its notices under the paths by which they
 * are asked for. Overlay and Difficulties lay out the panels and fill their views' fields through
 * Link and Ref. MapSceneController instantiates the notices by the constants here and decides
 * which of them appear.
 */
using App.Ui;
using Engine.Drawing;
using Engine.Ui;
using Lib.Ui;

namespace App.WorldMap;

/// <summary>The interface over the world map and its notices.</summary>
public sealed class MapOverlayTemplates : ICatalogSection
{
    internal const string QuestsNotice = Folder + "MapQuestsNotifItem";
    internal const string GachaNotice = Folder + "MapGachaNotifItem";
    internal const string HeroUpgradeNotice = Folder + "MapHeroUpgradeNotifItem";

    private const string Folder = UiPaths.Menu + "MapScene/";

    public void Register(Catalog catalog)
    {
        catalog.Add(UiPaths.Scenes + "UiSceneMap", Overlay);
        catalog.Add(QuestsNotice, () => Notice(Icons.Quest, "STR_MAP_NOTICE_QUESTS"));
        // This icon is a fallback: MapSceneController passes the path of a pack's own icon, which
        // takes its place once loaded.
        catalog.Add(GachaNotice, () => Notice("Sprites/Shop/Clouded_Summoning_Orb", "STR_MAP_NOTICE_SUMMON"));
        catalog.Add(HeroUpgradeNotice, () => Notice("Sprites/HeroUpgrades/Hero_upgrade", "STR_MAP_NOTICE_UPGRADE"));
    }

    private static SceneObject Overlay() => Kit.Scene<MapSceneController, MapSceneView>((controller, view) =>
    [
        Kit.BackButton(controller.GoHome, "BtnMapBack").Link(out view.BtnBack),
        Difficulties().Pinned(TextAnchor.LowerCenter, 0, -14).Sized(462, 88).Ref(out view.PnlDifficulties),
        Kit.Row().Named("PnlNotif").Spaced(16).Pinned(TextAnchor.UpperLeft, 112, -10).Ref(out view.PnlNotif),
    ]);

    private static SceneObject Difficulties() => Kit.Widget<DifficultyController, DifficultyView>("PnlDifficulties", (_, view) =>
    [
        new Image(Skin.Wood),
        Kit.Row(
            Difficulty("BtnNormal", "STR_MAP_NORMAL", Theme.Confirm).Link(out view.BtnNormal),
            Difficulty("BtnHard", "STR_MAP_HARD", Theme.Neutral).Link(out view.BtnHard),
            Difficulty("BtnHell", "STR_MAP_HELL", Theme.Danger).Link(out view.BtnHell)).Spaced(8).At(0, 4),
    ]);

    /// <summary>
    /// Both pictures take their names from DifficultyView's constants, because it finds them by
    /// name to switch them and reads the lock's visibility back to tell whether the button is open.
    /// </summary>
    private static SceneObject Difficulty(string name, string textId, ButtonLook look) =>
        Kit.Button(name, textId, look).Sized(138, 54).With(
            Kit.Picture(DifficultyView.Lock, Icons.Lock, 34, 34).Pinned(TextAnchor.UpperRight, 6, 14),
            Kit.Picture(DifficultyView.Pin, "Sprites/Map/Marker/pin", 30, 38).Pinned(TextAnchor.UpperCenter, 0, 27).PoppingIn());

    /// <summary>
    /// The button gets no action here; MapNotifItemController.Init adds it and renames the button
    /// after the notice's type.
    /// </summary>
    private static SceneObject Notice(string icon, string id) => Kit.Widget<MapNotifItemController, MapNotifItemView>("Item", (_, view) =>
    [
        Kit.Panel("BtnWhole", Theme.Info.Round, 72, 76,
            Kit.Icon(icon, 54).At(0, 4).Link(out view.ImgIcon),
            Kit.Caption(id, 18).Pinned(TextAnchor.LowerCenter, 0, -14),
            Kit.Badge().Scaled(0.8f)).Clickable().Link(out view.BtnWhole),
    ]).Pinned(TextAnchor.MiddleCenter).Sized(80, 76).PoppingIn();
}

/*
 * Holds the profile page's widgets and fills in the name and the two faction backgrounds, whose
 * sprites come through a callback. The summoner's background is fixed, while the champion's
 * follows the unit given to SetChampionRarity.
 */
using App.Shell;
using App.Ui;
using App.User;
using Engine.Ui;
using Lib.Ui;
using Lib.Ui.Comp;

namespace App.Screens.Social;

/// <summary>The parts of the tavern's profile page.</summary>
public sealed class SocialProfileView : Component
{
    public UiSprite HeroSprite = null!, ChampionSprite = null!;
    public CButton BtnChangeChamp = null!;
    public Label LblPlayerName = null!, LblPlayerNumber = null!;
    public Image ImgFactionBG = null!, ImgSummonerBg = null!;

    public void Init(UiContext context)
    {
        LblPlayerName.Text = string.IsNullOrEmpty(context.User.Name) ? context.Text("STR_NAME") : context.User.Name;
        ShowFaction(ImgSummonerBg, "Villagers");
    }

    /// <summary>
    /// The unit's faction picks the picture; its rarity is not read.
    /// </summary>
    public void SetChampionRarity(UnitInfo unit) => ShowFaction(ImgFactionBG, unit.Definition.Faction);

    /// <summary>
    /// The sprite can arrive after the page is gone, hence the check that the image is still alive.
    /// </summary>
    private static void ShowFaction(Image background, string faction) =>
        Root.Instance.AsyncFactory.Ui.GetFactionBG(faction, sprite => background.IfAlive()?.Sprite = sprite, background);
}

using App.Screens.Units;
using App.User;
using Tools.Play;

namespace Tests.Screens.Units;

/// <summary>What a player does in the unit screens.</summary>
internal static class UnitSteps
{
    extension(GameDriver game)
    {
        public List<string> Team => game.User.GetTeam(0).ConvertAll(unit => unit.DefinitionId);

        /// <summary>The bodies that stand in the slots, with "" for an empty one.</summary>
        public List<string> Slots => game.Stage.Find<PartyView>()!.UnitPanels.ConvertAll(slot => slot.SpriteObj?.Name ?? "");

        public List<UnitCardParrentController> Cards => game.Find("PnlUnitCards").GetAllInChildren<UnitCardParrentController>();

        public UnitInfo Unit(string definitionId) => game.User.Units.Values.First(unit => unit.DefinitionId == definitionId);

        public GameDriver AtTeam() => game.Load("TeamManagement");

        public GameDriver OpenUnit(string definitionId) =>
            game.Click($"BtnUnitCard_{game.Unit(definitionId).Id}").WaitWindow("UnitDetailWindow");

        public GameDriver Enlist(string definitionId, int slot) => game.Enlist(game.Unit(definitionId), slot);

        /// <summary>With the potions showing, uses strong ones until the unit is at its cap.</summary>
        /// <returns>How many it took.</returns>
        public int DrinkToCap()
        {
            var used = 0;
            for (; !game.Stage.Find<UnitDetailController>()!.IsAtLevelCap; used++)
                game.Click("Btn_Strong_XP_Potion");
            return used;
        }
    }
}

/*
 * Checks the victory scene and its celebration board without fighting a battle. The scene tests
 * push a VictoryData into PersistentData first and then load VictoryBattle with a BattleResult,
 * since the scene takes its rewards from there. The celebration tests spawn a board of their own
 * and step through its flashes. Gains.Before is checked alone, as plain arithmetic.
 */
using App.Battle;
using App.Screens.Battle;
using App.Shell;
using App.User;
using App.Vis;
using Tools.Play;

namespace Tests.Screens.Battle;

public sealed class VictoryTests
{
    /// <summary>
    /// The lambda makes each passed level cost 100 times its number. A gain of 50 at level 5 with
    /// 30 XP uses up those 30 and takes 20 from level 4's 400, leaving 380. A gain of 500 leaves
    /// 470 after level 5 and 70 after level 4, so it began at 300 - 70 = 230 in level 3. A gain of
    /// exactly 30 stays at level 5 with 0.
    /// </summary>
    [Theory]
    [InlineData(5, 30, 20, 5, 10)]
    [InlineData(5, 30, 30, 5, 0)]
    [InlineData(5, 30, 50, 4, 380)]
    [InlineData(5, 30, 500, 3, 230)]
    public void A_bar_starts_where_the_gain_began(int level, int xp, int gain, int startLevel, int startXp) =>
        Assert.Equal((startLevel, startXp), Gains.Before(level, xp, gain, passed => passed * 100));

    [Fact]
    public void Earned_stars_light_up_in_turn_and_a_win_without_experience_can_be_left()
    {
        using var game = Play.NewPlayer();
        // Each bit stands for a star, so 0b101 earns the first and third but not the second. No
        // experience is set.
        Root.Instance.PersistentData.PushData(BattleHandOver.VictoryData, new VictoryData { MissionStars = 0b101 });
        Root.Instance.UiManager.LoadScene("VictoryBattle", new BattleVisual.BattleResult(BattleMode.Pve, "", Won: true));

        game.WaitObject("Star1/ImgStar");
        // Star 3 must still be dark when star 1 appears and lit half a second later.
        Assert.False(game.Has("Star3/ImgStar"));
        Assert.True(game.Wait(0.5f).Has("Star3/ImgStar"));
        Assert.False(game.Has("Star2/ImgStar"));
        game.Click("BtnContinue").WaitScene("Map");
    }

    [Theory]
    [InlineData(true, "12")]
    [InlineData(false, "0")]
    public void A_duel_shows_its_trophies_either_way_and_its_medals_only_when_won(bool won, string medals)
    {
        using var game = Play.NewPlayer();
        // The same 12 medals are handed over in both cases, so the 0 after a loss comes from the
        // scene and not from the data.
        Root.Instance.PersistentData.PushData(BattleHandOver.VictoryData, new VictoryData { Medals = 12, Trophies = 25 });
        Root.Instance.UiManager.LoadScene("VictoryBattle", new BattleVisual.BattleResult(BattleMode.Pvp, "rival", won));

        game.WaitScene("VictoryBattle");

        Assert.Equal(("25", medals), (game.TextOf("UiSceneVictory/PnlTrophies"), game.TextOf("UiSceneVictory/PnlMedals")));
        Assert.False(game.Has("BtnRepeat"));
    }

    [Fact]
    public void A_celebration_ends_lit_in_white_with_a_few_bulbs_burst()
    {
        using var game = Play.NewPlayer();
        var board = CelebrationBoard.Build<EffectSequenceController>(400, 300).Spawn().Require<EffectSequenceController>();

        board.Play();
        game.Step(4);
        // Four frames in, bulbs alternate: even indexes glow red, odd ones are white but fully
        // transparent.
        Assert.All(board.Bulbs, (bulb, index) => Assert.Equal(index % 2 == 0 ? Color.Red : Color.White.WithAlpha(0), bulb.Glow.Color));

        game.Wait(8);
        Assert.InRange(board.Bulbs.Count(bulb => bulb.Broken), 1, 3);
        Assert.All(board.Bulbs, bulb => Assert.Equal(Color.White, bulb.Glow.Color));
    }

    [Fact]
    public void A_celebration_keeps_to_its_times_at_thirty_frames_a_second()
    {
        using var game = Play.NewPlayer();
        var board = CelebrationBoard.Build<EffectSequenceController>(400, 300).Spawn().Require<EffectSequenceController>();
        // The chase takes 0.03 s a bulb, so its length depends on the board's size; 40 bulbs would
        // take 1.2 s.
        var (start, chase) = (Time.Now, board.Bulbs.Count * 0.03f);

        board.Play();

        // The first flash takes 1.2 s and the chase a step a bulb; the second flash lights every bulb blue, 0.98 s before its end.
        OnTime(() => board.Bulbs.All(bulb => bulb.Glow.Color.WithAlpha(1) == Color.Blue), 1.2f + chase);
        OnTime(() => board.Bulbs.Any(bulb => bulb.Broken), 1.2f + chase + 0.98f + 0.5f);

        // Steps frame by frame until the state is first seen and allows it to be one frame late,
        // plus a millisecond for rounding. The clock only runs forward, so calls must come in
        // order of their due times.
        void OnTime(Func<bool> begun, float due)
        {
            while (!begun())
                game.Step();
            Assert.InRange(Time.Now - start, due - 0.001f, due + 1f / Stage.DefaultFrameRate + 0.001f);
        }
    }

    [Fact]
    public void At_the_highest_level_nothing_is_counted_and_the_way_out_is_open_at_once()
    {
        using var game = Play.NewPlayer();
        var (cap, unit) = (game.Data.Globals.MaxSummonerLevel, game.User.GetTeam(0)[0]);
        ((IEditableUser)game.User).Profile.Level = cap;
        // A unit's highest level depends on the unit, unlike the player's single cap.
        unit.Level = game.Data.Globals.MaxUnitLevel(unit);
        // Experience is handed over all the same, so MAX has to win over a real gain of 90 and 40.
        var rewards = new VictoryData { UserXp = 90, UnitXp = 40, UnitsUsed = [unit.Id] };
        Root.Instance.PersistentData.PushData(BattleHandOver.VictoryData, rewards);
        Root.Instance.UiManager.LoadScene("VictoryBattle", new BattleVisual.BattleResult(BattleMode.Pve, "", Won: true));

        Assert.True(game.WaitObject("LblXp").Has("BtnContinue"));
        Assert.Equal(("MAX", $"{cap}", "MAX"), (game.TextOf("LblXp"), game.TextOf("LblPlayerLevel"), game.TextOf("LblUnitXp")));
        // The level list starts at level 1, so index cap - 1 is the row of the cap itself.
        game.Open("PlayerLvlUpWindow").Expect($"+ {game.Data.UserLevels[cap - 1].HC} Gems");
    }
}

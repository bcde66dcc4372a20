/*
 * Plays the world map through a GameDriver, as a player would: choosing missions, following the
 * camp, changing the difficulty, flicking the view and opening friend piles and notices. Each test
 * starts with a new player, whose progress Enrich or Win may then extend before the map is loaded
 * again. Actions take effect over several frames, so a test lets time pass with Step, Wait or
 * Settle before it checks the result. Store and Map go through the running game, so the driver has
 * to exist before either is used.
 */
using App.Data;
using App.Screens.Battle;
using App.Screens.Hero;
using App.Shell;
using App.User;
using App.WorldMap;
using Engine.Drawing;
using Engine.Input;
using Lib.Core;
using Lib.Ui.Comp;
using Tests.Screens;
using Tools.Play;

namespace Tests.WorldMap;

public sealed class MapTests : IDisposable
{
    private const string Prebattle = PrebattleWindowController.WindowName;

    private readonly GameDriver game = Play.NewPlayer();

    private static IDataSaver Store => Root.Instance.DataSaver;

    /// <summary>
    /// Looked up at each use, because tests load the scene again and a map kept from before would
    /// be the old one.
    /// </summary>
    private Map Map => game.Stage.Find<Map>()!;

    /// <summary>
    /// A list and not a single id, so that comparing it with one mission also fails when there are
    /// two camps or none.
    /// </summary>
    private List<string> Camps => [.. game.Stage.FindAll<MissionController>().Where(marker => marker.View.Tents.Active).Select(m => m.Id)];

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_new_player_can_only_choose_the_first_mission()
    {
        // Compares the order as well: the markers have to be found in the order in which the data
        // lists the main missions.
        Assert.Equal(game.Data.Missions.Keys.Where(id => id.Contains("_main")), game.Stage.FindAll<MissionController>().Select(m => m.Id));
        Assert.Equal(["ep01_main01"], Camps);
        Assert.Equal(0, Map.MapCamera.Rect.XMin, 3);
        Assert.False(game.Has("BtnMapBack") || game.Has("PnlDifficulties"));

        Assert.Empty(game.Click("Slot2").Windows);
        var first = game.Reach("Slot1");
        // The pointer leaves by 8 and comes back before the release. Although it ends where it
        // began, this counts as a drag and opens nothing.
        Assert.Empty(game.Press(first).MoveTo(first + new Vector2(8, 0)).MoveTo(first).Release().Settle().Windows);
        Assert.Equal([Prebattle], game.Click("Slot1").Windows);
    }

    [Fact]
    public void A_first_victory_moves_the_camp_to_the_next_mission_once()
    {
        Win("ep01_main01");
        game.Stage.Find<App.Ui.UiManager>()!.LoadScene("Map");
        // Waits for the map to disable itself, which marks the start of the unlock, so the next
        // two checks see its middle: the camp has not moved and the lock still hangs.
        game.WaitUntil(() => game.Stage.Find<Map>() is { Enabled: false }, "the unlock to begin").Wait(0.5f);
        Assert.Equal(["ep01_main01"], Camps);
        Assert.True(game.Has("ep01_main02/MapLockContainer"));

        game.Settle();
        Assert.Equal(["ep01_main02"], Camps);
        // The unlock uses up the stored mission as well as the lock.
        Assert.False(game.Has("ep01_main02/MapLockContainer") || Store.HasKey(Def.KEY_LAST_FINISHED_MISSION));

        game.Click("Slot1").Back();
        // Stores the same mission as the first victory did. This time the camp stays at
        // ep01_main01, which was chosen just before, instead of moving on to ep01_main02.
        Win("ep01_main01");
        game.Load("Map");
        Assert.Equal(["ep01_main01"], Camps);
    }

    [Fact]
    public void While_the_camp_moves_nothing_else_takes_clicks()
    {
        game.Enrich().Load("Map");
        // Both are fetched before the first tap, since only three steps lie between it and the
        // second.
        var (back, fourth) = (game.Find("BtnMapBack").Require<CButton>(), game.Reach("Slot4"));

        // The second tap falls while the camp is on its way to the third mission. The checks below
        // show that it was dropped: the camp and the stored choice are both ep01_main03.
        game.Tap("Slot3").Step(3).Tap(fourth);
        Assert.False(back.Interactable);

        game.WaitWindow(Prebattle);
        Assert.True(back.Interactable);
        Assert.Equal(["ep01_main03"], Camps);
        Assert.Equal("ep01_main03", Store.GetString(Def.KEY_SELECTED_MISSION_NORMAL));
    }

    [Fact]
    public void Hard_has_its_own_progress_and_a_locked_difficulty_names_the_missing_stars()
    {
        // Even the enriched player lacks the stars for this difficulty, and the message has to
        // quote the number from the game data.
        game.Enrich().Load("Map").Click("BtnHell").Expect($"Hard: {game.Data.Globals.HellUnlockStarAmountCondition}").Click("BtnOK");

        game.Click("BtnHard").Wait(1);
        // The second hard mission is locked although the enriched player can already choose later
        // normal ones.
        Assert.True(game.Has("BtnHard/PinImg") && game.Has("ep01_hard02/MapLockContainer"));
        Assert.Equal(["ep01_hard01"], Camps);
        Assert.Equal([Prebattle], game.Click("Slot1").Windows);
        // The mission is handed over in the persistent data under this key, so the window and the
        // hand-over are checked together.
        Assert.Equal("ep01_hard01", ((Mission)Root.Instance.PersistentData.GetData(BattleHandOver.SelectedMission)!).Id);
    }

    [Fact]
    public void A_mission_tapped_while_the_difficulty_changes_is_not_opened_in_the_new_one()
    {
        game.Enrich().Load("Map");
        // The point is taken in the old difficulty, so the later tap hits the place where the old
        // marker stood.
        var second = game.Reach("Slot2");

        // Three steps after the first tap the change is still running. The long wait afterwards
        // gives a window that was wrongly asked for time to appear.
        game.Tap("BtnHard").Step(3).Tap(second).Wait(2).Settle();

        Assert.Empty(game.Windows);
        Assert.Equal(MissionDifficulties.Hard, Map.MissionDifficulty);
    }

    /// <summary>
    /// An open stored difficulty turns the given mission into its counterpart, so ep02_main05
    /// becomes ep02_hard05; pvp_01 has no place on the map and leads to the first hard mission. The
    /// enriched player's Hell is locked and "Nonsense" names no difficulty, so in both cases the
    /// normal mission stays as given.
    /// </summary>
    [Theory]
    [InlineData("Hard", "ep02_main05", "ep02_hard05")]
    [InlineData("Hard", "pvp_01", "ep01_hard01")]
    [InlineData("Hell", "ep02_main05", "ep02_main05")]
    [InlineData("Nonsense", "ep03_main10", "ep03_main10")]
    public void It_opens_at_a_given_mission_in_the_stored_difficulty_if_that_is_open(string stored, string given, string camp)
    {
        game.Enrich();
        // Has to be stored before the scene loads, because the map chooses its difficulty while it
        // opens.
        Store.Save(Def.KEY_SELECTED_DIFFICULTY, stored);

        game.Stage.Find<App.Ui.UiManager>()!.LoadScene("Map", new MapSceneController.Param { CenteredMission = given, MoveTant = true });
        game.Settle().Reach(camp);

        Assert.Equal([camp], Camps);
        // Opening at a mission does not choose it: the stored selection is still the first one.
        Assert.Equal("ep01_main01", Store.GetString(Def.KEY_SELECTED_MISSION_NORMAL));
    }

    [Fact]
    public void Flicks_glide_to_the_far_edge_and_a_missing_sprite_holds_up_no_scenery()
    {
        game.Allow("Sprites/Map/nothing");
        var coast = Map.Episodes[^1].SpriteStreamer.SpriteRenDict;
        // Goes in front of the real entries, so that a streamer which stops at a sprite it cannot
        // find would leave those behind it empty.
        coast.Insert(0, coast[0] with { Ren = coast[0].Ren.Owner.Instantiate().Require<SpriteRenderer>(), Path = "Sprites/Map/nothing" });
        // An entry without any path, put in front of the previous one; the two are what Skip(2)
        // leaves out below.
        coast.Insert(0, new(SceneObject.Create("Pathless").Add<SpriteRenderer>(), slotCount: 0));

        Flick();
        // The position at the release. A second later, with no finger down, the camera must be
        // more than one unit further on.
        var released = Map.MapCamera.Position.X;
        Assert.True(game.Wait(1).Stage.Find<MapCamera>()!.Position.X > released + 1);
        for (var flicks = 0; flicks < 5; flicks++)
            Flick().Wait(1);

        // Six flicks push further than the map reaches, and the view still ends exactly at the
        // last episode's right edge.
        Assert.Equal(Map.Episodes[^1].Rect.XMax, Map.MapCamera.Rect.XMax, 3);
        Assert.All(coast.Skip(2), pair => Assert.NotNull(pair.Ren.Sprite));
        // The first episode is now far out of view, so at least one of its renderers must have
        // given up its sprite.
        Assert.Contains(Map.Episodes[0].SpriteStreamer.SpriteRenDict, pair => pair.Ren.Sprite is null);
        // A layer stands at the view's left edge times (1 - speed). With the edge at 8 and a speed
        // of 0.25 that is 6; a speed of 1 keeps it at 0.
        Assert.All(game.Stage.FindAll<MapParallaxLayer>(), layer =>
            Assert.Equal(Map.MapCamera.Rect.XMin * (1 - layer.Speed), layer.Transform.Position.X, 0.01f));

        // Drags from x 900 to 600 at one height and lets go while moving. Pulling to the left
        // moves the camera to the right.
        GameDriver Flick() => game.Press(new(900, 540)).MoveTo(new(800, 540)).MoveTo(new(700, 540)).MoveTo(new(600, 540)).Release();
    }

    [Fact]
    public void A_pile_shows_at_most_eight_friends_and_folds_back_by_itself()
    {
        var pile = Map.SelectedMission!.FriendPhoto;
        var withPhoto = new Friend { Customization = { ProfilePhotoUrl = "unreachable?width=50&height=50" } };
        pile.Enable();
        // Thirteen friends, the first without a photo address, must give only 8 frames.
        pile.InitFromFriendList([new Friend(), .. Enumerable.Repeat(withPhoto, 12)]);
        var frames = pile.Grid.Owner.Children.SelectMany(cell => cell.Children).ToList();
        Assert.Equal(8, frames.Count);

        // The pile lies in the world, so its position is turned into a screen point for the tap.
        // Once spread out, each frame sits at the origin of its own grid cell.
        game.Step().Tap(Camera.Main!.WorldToScreen(pile.Transform.Position.XY())).Wait(1);
        Assert.All(frames, frame => Assert.Equal(0, frame.Transform.LocalPosition.Length(), 0.001f));

        // No second tap follows: when the duration is over, the frames have to be back within half
        // a unit of the pile.
        game.Wait(pile.FoldoutDuration);
        Assert.All(frames, frame => Assert.InRange(Vector3.Distance(frame.Transform.Position, pile.Transform.Position), 0, 0.5f));
        // Only the values of width and height change; the rest of the address, here x=1, stays.
        Assert.Equal("p?width=130&height=90&x=1", FriendPhotoHelper.SetSizeInUrl("p?width=50&height=50&x=1", 130, 90));
    }

    [Fact]
    public void A_friends_photo_is_fetched_into_its_frame()
    {
        using var server = ScreenSteps.PhotoServer(size: 14);
        // The friend's last mission is a hard one, yet the friend has to turn up at its normal
        // counterpart ep01_main01.
        var friend = new Friend { LastMainMissionId = "ep01_hard01" };
        friend.Customization.ProfilePhotoUrl = $"{server.Url}/photo.png?width=5&height=5";
        var pile = Map.SelectedMission!.FriendPhoto;

        pile.Enable();
        pile.InitFromFriendList(FriendPhotoHelper.GetFriendsAtMission("ep01_main01", new Dictionary<string, Friend> { ["a"] = friend }));

        game.Step(3);
        // The address asks for 5 by 5 but the server's picture measures 14, so this size proves
        // that the sprite came from the server.
        Assert.Equal(new Vector2(14), pile.Grid.Owner.Find("Photo")!.Require<SpriteRenderer>().Sprite!.Size);
    }

    [Fact]
    public void Notices_lead_to_their_windows_and_go_when_they_have_been_seen_to()
    {
        Root.Instance.PersistentData.PushData(PlayerLvlUpController.PlayerLevelUp, true);
        game.Enrich().Load("Map").Click("BtnMapNotif_GACHA").WaitWindow("ShopWindow").Back();
        game.Click("BtnMapNotif_HERO_UPGRADE").WaitWindow("HeroWindow").Back();

        // A visit to its window is enough to remove the hero notice, whereas the shop's notice
        // outlasts the visit.
        Assert.Equal((true, false), (game.Has("BtnMapNotif_GACHA"), game.Has("BtnMapNotif_HERO_UPGRADE")));
    }

    [Fact]
    public void The_mode_switcher_offers_its_buttons_only_while_they_are_spread_out()
    {
        var switcher = Resources.Require<Template>(ModeSwitcherTemplate.Path).Instantiate().At(6.4f, 5).Require<ModeSwitcher>();
        var chosen = 0;
        switcher.HardButton!.ClickAction = () => chosen++;
        Assert.False(switcher.HardButton.Enabled);

        // The wait covers the unfolding, because the button takes no clicks before it is spread
        // out.
        game.Click("ModeButton").Wait(switcher.FoldAnimTime).Click("HardButton");
        Assert.Equal(1, chosen);

        // Without another click the switcher folds up when its time is over and disables the
        // button again.
        game.Wait(switcher.FoldoutDuration);
        Assert.False(switcher.HardButton.Enabled || switcher.IsFoldedOut);
    }

    [Fact]
    public void A_home_hears_only_a_release_over_itself()
    {
        var (taps, home) = (0, new Home());
        home.ClickAction = _ => taps++;
        var point = game.Reach(new SceneObject("Hut", home, new BoxCollider { Size = Vector2.One }).At(6.4f, 6).Spawn().Name);

        // The tap counts. The second press starts on the home but ends 200 to the right of it, so
        // the total stays at 1.
        game.Tap(point).Press(point).MoveTo(point + new Vector2(200, 0)).Release();

        Assert.Equal(1, taps);
    }

    [Fact]
    public void Cleared_slots_get_new_markers_which_can_be_chosen_by_id_and_light_their_stars_in_turn()
    {
        game.Enrich();
        // Empties the slots first, so the markers found after the switch must have been made anew
        // for the hard missions.
        EpisodeController.ClearSlots(Map.Episodes[0].GetAllInChildren<Slot>());
        Map.SwitchToDifficultyMode(MissionDifficulties.Hard);
        var stars = game.Wait(2).Find("ep01_hard01").Require<MissionController>().StarController;

        stars.SetStars(3, animate: true);
        // Long enough for two of the three stars but not for the third, which shows that they
        // light one after another.
        game.Wait(1.2f);
        Assert.Equal(2, Sight.FindAll("ep01_hard01/On").Count);

        // The second hard mission is locked, so choosing it by id opens no window, while the first
        // one opens it.
        Map.SelectMission("ep01_hard02");
        Assert.Empty(game.Settle().Windows);
        Map.SelectMission("ep01_hard01");
        game.WaitWindow(Prebattle);
    }

    /// <summary>Leaves on this device what a won battle leaves.</summary>
    private void Win(string missionId)
    {
        game.User.Progress.UpdateMissionRecord(missionId, new(0b101));
        // The record alone opens the next mission; this key is what makes the map play the unlock
        // at its next load.
        Store.Save(Def.KEY_LAST_FINISHED_MISSION, missionId);
    }
}

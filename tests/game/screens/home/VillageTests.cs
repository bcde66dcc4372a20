/*
 * Plays the village scene, "Landing", through a scripted driver that clicks, drags, moves the
 * clock and reads scene objects by name. xUnit builds a new instance of the class for every test
 * case, so a case gets its own new player from the field and gives it back in Dispose. A test
 * usually changes the user's data, loads the scene and checks what is shown. Where data is changed
 * behind a scene that is already open, the test then sends the matching event, or leaves for
 * another scene and comes back, so that the view reads it again.
 */
using App.Screens.Home;
using App.Shell;
using App.User;
using Engine.Drawing;
using Lib.Ui.Evt;
using Tools.Play;

namespace Tests.Screens.Home;

public sealed class VillageTests : IDisposable
{
    private readonly GameDriver game = Play.NewPlayer();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Buildings_and_buttons_lead_to_their_places()
    {
        game.Enrich().Load("Landing");
        (string Door, string Window)[] windows =
        [
            ("Board_Button", "PvpWindow"), ("Caravan_Button", "ShopWindow"), ("GachaTent_Button", "ShopWindow"),
            ("BtnPlayerIcon", "HeroWindow"), ("BtnOptions", "TmpOptionsWindow"),
            ("Tavern_Button", "SocialWindow"), ("BtnMail", "MailboxWindow"),
            ("BtnQuests", "QuestsWindow"), ("BtnBack", "QuitWindow"),
        ];
        // The wait for the window to be gone matters, since the loop goes straight on to the next
        // door, which an open window could cover.
        foreach (var (door, window) in windows)
            game.Click(door).WaitWindow(window).Back().WaitGone(window);

        (string, string)[] scenes = [("Map_Button", "Map"), ("PartyTent_Button", "TeamManagement"), ("Crafting_Button", "Inventory")];
        foreach (var (door, scene) in scenes)
            game.Click(door).WaitScene(scene).Back().WaitScene("Landing");
    }

    [Fact]
    public void A_drag_that_begins_on_a_building_scrolls_and_a_damaged_village_is_shut()
    {
        // The point is taken once, before any scrolling, and serves as the same spot on the stage
        // for the later gestures.
        var arena = game.Load("Landing").Reach("Board_Button");
        game.Drag(arena, arena - new Vector2(120, 0)).Settle();
        // No window means that the drag of 120 was not also taken as a click on the building under
        // its start.
        Assert.Empty(game.Windows);
        Assert.True(Camera.Main!.Transform.Position.X > 1);

        game.Wait(2).Stage.Find<LandingScene>()!.SetPreset(LandingScene.DamagedPreset);
        game.Click(arena).Drag(arena, arena - new Vector2(120, 0)).Settle();
        Assert.Empty(game.Windows);
        // The first drag left the camera beyond 1, so exactly 0 needs both a return to the start
        // and a second drag that moves nothing. The click on the building must have opened nothing
        // either.
        Assert.Equal(0, Camera.Main.Transform.Position.X);

        game.Stage.Find<LandingScene>()!.SetPreset(LandingScene.NormalPreset);
        // A slip of 9 between press and release still counts as a click, while 120 above was a
        // drag, so the limit lies between the two.
        game.Press(arena).MoveTo(arena + new Vector2(9, 0)).Release().WaitWindow("PvpWindow");
    }

    [Fact]
    public void Badges_wait_for_the_first_win_and_follow_the_free_offers()
    {
        game.Load("Landing");
        Assert.Equal((false, false), (game.Has("GachaNotif"), game.Has("ChestNotif")));

        // The scene is already loaded here, so both badges have to appear without a reload.
        game.Enrich();
        Assert.Equal((true, true), (game.Has("GachaNotif"), game.Has("ChestNotif")));

        // The lock goes straight into the list, which tells nobody, so the event is sent by hand.
        // The gacha badge stays lit because this lock is for the chest alone.
        game.User.TimedLocks.Add(Lasting("FreeChest", minutes: 60));
        new Event(Types.FreeChestBought, "").Send();
        Assert.Equal((true, false), (game.Has("GachaNotif"), game.Has("ChestNotif")));
    }

    [Fact]
    public void The_mail_badge_shows_only_for_messages_newer_than_the_last_read()
    {
        Assert.True(game.Load("Landing").Has("PnlNewMsg"));

        // With the stored id equal to the newest one, nothing is newer. The detour over the map
        // makes the village look again.
        game.Stage.Host.Store.SetInt("LastMessageIdRead", game.User.Inbox.LastId);
        Assert.False(game.Load("Map").Load("Landing").Has("PnlNewMsg"));

        // The newest id is now one above the stored one, and the event alone must bring the badge
        // back.
        game.User.Inbox.LastId++;
        game.User.Events.FireInboxUpdated();
        Assert.True(game.Has("PnlNewMsg"));
    }

    [Fact]
    public void Boosters_show_once_for_each_type_and_go_when_their_time_is_up()
    {
        // Six effects of five types make five icons, as the two XP boosts share one. After two
        // minutes the effects of one minute are over, and only the XP boost of 30 minutes is left
        // to show.
        game.User.TimedEffects.AddRange(
            Lasting("XPBoost", 1), Lasting("XPBoost", 30), Lasting("DropBoost", 1), Lasting("SCBoost", 1), Lasting("RecycleBoost", 1),
            Lasting("Monthly", 1));
        var row = game.Load("Landing").Find("PnlBoosters");
        Assert.Equal(5, row.Children.Count);

        game.SkipMinutes(2).Wait(1.2f);

        Assert.Equal("XPBoost", Assert.Single(row.Children).Require<BoosterItemController>().BoosterEffect.EffectType);
    }

    [Theory]
    [InlineData("")]
    [InlineData("http://127.0.0.1:1/nobody.png")]
    public void A_photo_that_cannot_be_had_leaves_the_default_icon(string url)
    {
        game.User.Customization.ProfilePhotoUrl = url;

        // The wait gives a fetch time to fail, so that the default icon is checked after the
        // attempt and not before it.
        var view = game.Load("Landing").Wait(1).Stage.Find<LandingSceneView>()!;

        Assert.Equal((true, false), (view.ImgPlayerIcon.Enabled, view.ImgPlayerPhoto.Enabled));
    }

    [Fact]
    public void A_team_that_outgrew_its_stars_is_reported_once()
    {
        Root.Instance.PersistentData.PushData("UnitStarsExceeded", true);

        // The first visit must use up the flag. The last wait gives a second message time to
        // appear before the check that there is none.
        game.Load("Landing").WaitWindow("MessageWindow").Load("Map").Load("Landing").Wait(1);

        Assert.Empty(game.Windows);
    }

    [Fact]
    public void A_photo_is_fetched_once_for_all_visits()
    {
        using var server = ScreenSteps.PhotoServer(size: 12);
        game.User.Customization.ProfilePhotoUrl = $"{server.Url}/photo.png";

        var view = game.Load("Landing").Load("Map").Load("Landing").Stage.Find<LandingSceneView>()!;

        // A sprite of 12 by 12 is the picture served above, so the photo did arrive and the second
        // visit got it without a second request.
        Assert.Equal((false, new Vector2(12)), (view.ImgPlayerIcon.Enabled, view.ImgPlayerPhoto.Sprite!.Size));
        Assert.Single(server.Requests);
    }

    [Theory]
    [InlineData("")]
    [InlineData("missing.png")]
    public void A_photo_that_cannot_be_had_leaves_the_icon_and_is_asked_for_again_on_the_next_visit(string file)
    {
        using var server = ScreenSteps.PhotoServer(size: 12);
        game.User.Customization.ProfilePhotoUrl = file == "" ? "" : $"{server.Url}/{file}";

        foreach (var visits in (int[])[1, 2])
        {
            var view = game.Load("Map").Load("Landing").Wait(1).Stage.Find<LandingSceneView>()!;
            Assert.Equal((true, false), (view.ImgPlayerIcon.Enabled, view.ImgPlayerPhoto.Enabled));
            // A failure is not remembered: the count of requests is 1 after the first visit and 2
            // after the second. An empty name leaves the address empty, and then nothing is asked
            // for.
            Assert.Equal(file == "" ? 0 : visits, server.Requests.Count);
        }
    }

    [Fact]
    public void The_spare_gestures_move_and_zoom_the_view_only_when_allowed()
    {
        var village = game.Load("Landing").Stage.Find<LandingScene>()!;
        var camera = village.BattleCamera!;
        // The swipe of 40 is turned from stage width into camera width and multiplied by 2.5. With
        // a camera 10 wide on a stage of 1000 that gives 1. It is worked out before any gesture
        // runs.
        var swiped = 2.5f * 40 * camera.Size.X / Stage.Width;

        // The forbidden round comes first, so the allowed one still starts from position 0 and
        // MaxZoom. Swiping left, by -40, must move the camera to the right.
        foreach (var allowed in (bool[])[false, true])
        {
            village.CanSwipe = village.CanZoom = allowed;
            village.OnMoveGesture(default, new Vector2(-40, 90), id: 0);
            Assert.Equal(allowed ? swiped : 0, camera.Position.X, 0.001f);
            village.OnZoomGesture(20, default);
            Assert.Equal(allowed ? village.MaxZoom + 0.2f : village.MaxZoom, camera.Zoom, 0.001f);
        }
    }

    [Fact]
    public void Of_all_letters_only_attacks_tell_how_the_defence_went()
    {
        var lost = new List<bool>();
        game.Request(actions => actions.ApplyCheat(content: false, inbox: true, null));

        game.User.Inbox.Accept(new AttackVisitor(null, lost.Add));

        Assert.NotEmpty(lost);
        // Both lists are compared in order, so the inbox has to be visited from the last message
        // to the first. The check above keeps two empty lists from passing as equal.
        Assert.Equal(game.User.Inbox.Messages.Values.Reverse().OfType<AttackedMessage>().Select(attack => attack.GotRekt), lost);
    }

    private static TimedUserEffect Lasting(string type, int minutes) =>
        new() { EffectType = type, StartedAt = Time.LocalNow, LastsUntil = Time.LocalNow.AddMinutes(minutes) };
}

/*
 * Tests the library's basic services one at a time: logging, collections and paths, files and
 * saves, texts, device classes, frame scheduling, activities and key frame animation. Each test
 * creates the object it needs on the bare stage of its base class and checks results or the
 * recorded log. Those that depend on time step the stage and, where the object does not run by
 * itself, update it by hand after each step.
 */
using Engine.Platform;
using Lib.Act;
using Lib.Core;
using Lib.Dbg;
using Lib.Res;
using static Lib.Core.DeviceInfo.PerformanceClass;

namespace Tests.Library;

public class CoreTests : LibTest
{
    [Fact]
    public void Only_the_chosen_modules_are_heard()
    {
        // What is heard depends on both module and level: "ai" is silent even for errors, while
        // "net" drops an info but lets an error through.
        Logging.Get("ai").Error("dropped");
        Logging.Get("unknown").Warning("dropped");
        Logging.Get("net").Info("dropped");
        Logging.Get("net").Error("down");
        Logging.Get("skills").Warning("odd");

        Assert.Equal(["<color=red>Error:</color>down", "<color=yellow>Warning:</color>odd"], Logged);
        // Log.Read takes the coloured prefix off again and turns it back into a message type.
        Assert.Equal([(Log.MessageType.Error, "down"), (Log.MessageType.Warning, "odd")], Entries.Select(Log.Read));
        Assert.Equal("Core.Dbg.Assert - no", Assert.Throws<Exception>(() => Log.Assert(false, "no")).Message);
    }

    [Fact]
    public void A_failed_lookup_names_the_id()
    {
        var error = Assert.Throws<DetailedKeyNotFoundException<string>>(() => new DbDictionary<string, int> { ["unit"] = 1 }["unit_x"]);

        Assert.Equal("The key \"unit_x\" was not present in the dictionary.", error.Message);
    }

    [Fact]
    public void List_and_path_helpers()
    {
        List<string?> letters = ["a", "b", "a", "c", "b"];
        Assert.Equal(["a", "b", "c"], letters.RemoveDuplicates());
        // RemoveDuplicates left the list alone, while this call blanks the repeats in place. Five
        // slots remain, so joining them leaves two spaces before the c and one after it.
        letters.RemoveDuplicity();
        Assert.Equal("a b  c ", letters.JoinToString());
        // Shared means found in at least two of the lists, not in all: 4 is missing from the
        // first, and 1 and 5 occur only once.
        Assert.Equal([2, 3, 4], Extensions.SharedValues<int>([[1, 2, 3], [2, 3, 4], [4, 5]]));
        Assert.Equal("base/assets/bundles/", Extensions.Combine("base/", "/assets/", "bundles", null));
        // With several brackets the last one counts.
        Assert.Equal(12, "Row[1]Slot[12]".GetIndexInBracket());
        Assert.Throws<FormatException>(() => "Slot".GetIndexInBracket());
    }

    [Fact]
    public void Json_files_are_copied_read_back_and_their_faults_reported()
    {
        string source = Path.Combine(Stage.Host.DataFolder, "a"), target = Path.Combine(Stage.Host.DataFolder, "b");
        IOUtils.CreateFolder(Path.Combine(source, "sub"));
        IOUtils.Serialize(new[] { 1, 2 }, Path.Combine(source, "list.json"));
        IOUtils.CopyAllFiles(source, target, createTarget: true, overwriteExisting: false);
        IOUtils.DeleteFolder(source);

        // The folder is emptied but stays, as listing a missing one would throw. The reads below
        // therefore depend on the copy.
        Assert.Empty(Directory.GetFileSystemEntries(source));
        Assert.Equal([1, 2], IOUtils.Deserialize<int[]>(Path.Combine(target, "list.json"), out _)!);
        // A list cannot be read as a Version, so the result is null and the fault is both handed
        // out and logged.
        Assert.Null(IOUtils.Deserialize<Version>(Path.Combine(target, "list.json"), out var fault));
        Assert.Equal([Log.ErrorPrefix + fault], Logged);
    }

    [Fact]
    public void A_save_is_on_disk_at_once_and_only_1_is_true()
    {
        using var store = KeyValueStore.Open(Stage.Host.DataFolder);
        var saver = new PlayerPrefDataSaver(store);

        saver.Save("two", 2);
        saver.Save("SfxEnabled", true);

        // Read while the store is still open, so the text cannot come from a final write on
        // closing.
        Assert.Contains("SfxEnabled", File.ReadAllText(Path.Combine(Stage.Host.DataFolder, KeyValueStore.FileName)));
        // Booleans are kept as whole numbers: true is stored as 1, and a stored 2 reads as false.
        Assert.Equal((false, true, 1), (saver.GetBool("two"), saver.GetBool("SfxEnabled"), saver.GetInt("SfxEnabled")));
    }

    [Theory]
    [InlineData(false, "first")]
    [InlineData(true, "second")]
    public void A_hand_over_value_is_replaced_only_on_request_and_popped_once(bool overwrite, string kept)
    {
        var data = PersistentData.CreateInstance();
        data.PushData("name", "first", overwrite);
        data.PushData("name", "second", overwrite);

        // GetData leaves the value in place, the first PopData removes it, and the second finds
        // nothing.
        Assert.Equal([kept, kept, null], [data.GetData("name"), data.PopData("name"), data.PopData("name")]);
    }

    [Fact]
    public void Texts_fill_their_tokens_and_survive_a_bad_file()
    {
        var texts = new TextManager(Res);
        Assert.Equal("?", texts.GetText("STR_A"));

        // Lines alternate between id and text, and all three kinds of line break are accepted. The
        // later STR_A wins, and a written-out \n becomes a real line break.
        Assert.True(texts.Parse("STR_A\r\nold\rSTR_A\nLevel {*level*}\\nof {*max*}\n"));
        // An id without a text makes the whole input fail, and the texts read before stay as they
        // were.
        Assert.False(texts.Parse("STR_A\nnew\nSTR_B"));

        Assert.Equal("Level 3\nof 10", texts.GetText("STR_A", "level", "3", "max", "10"));
        // A token given null is emptied, while a name with no value after it leaves its token
        // standing.
        Assert.Equal("Level \nof {*max*}", texts.GetText("STR_A", "level", null, "max"));
        Assert.Null(texts.GetText("STR_B"));
    }

    [Fact]
    public void A_language_without_texts_falls_back_to_English()
    {
        var texts = new TextManager(Res);

        texts.Init("Texts/Texts_Finnish", "Texts/Texts_English");

        Assert.NotEmpty(texts.Texts!);
        Assert.Contains(Logged, line => line.EndsWith("Texts/Texts_Finnish trying default one: Texts/Texts_English"));
    }

    [Fact]
    public void A_device_counts_as_better_than_its_own_class_once_detected()
    {
        var device = new DeviceInfo();
        device.SetDeviceClass(Low, device.Name);
        // The later class replaces the earlier one for the same device name.
        device.SetDeviceClass(Mid, device.Name);
        Assert.False(device.IsDeviceBetterThan(Mid));

        device.DetectClass();

        // "Better than" includes the device's own class, so Mid passes and Hi does not. A name
        // that was not registered counts as Hi.
        Assert.Equal((true, false, Hi), (device.IsDeviceBetterThan(Mid), device.IsDeviceBetterThan(Hi), device.GetClass("other")));
    }

    [Fact]
    public void The_frame_updater_keeps_order_and_stops_one_registration_at_a_time()
    {
        var updater = SceneObject.Create("Scheduler").Add<FrameUpdater>();
        var calls = "";
        void Repeat() => calls += "r";
        updater.Schedule(() => calls += "1", repeat: false, endFrame: true);
        updater.Schedule(() => calls += "2", repeat: false, endFrame: true);
        updater.Schedule(() => calls += "d", after: 0.05f);
        updater.Schedule(() => calls += "never", after: 0.15f);
        updater.Schedule(Repeat, repeat: true, endFrame: false);
        updater.Schedule(Repeat, repeat: true, endFrame: false);

        Step();
        // Repeat was registered twice and only one registration goes, so the second frame still
        // has one r.
        updater.Stop(Repeat);
        Step();
        updater.Owner.DestroyNow();
        Step(10);

        // Repeating calls come before the two end-of-frame ones, and d falls due in the second
        // frame. Once the owner is destroyed, "never" is not called even though its time passes.
        Assert.Equal("rr12rd", calls);
    }

    [Theory]
    [InlineData(false, "a b c ")]
    [InlineData(true, "skip ")]
    public void Activities_complete_in_one_pass_and_a_skip_drops_the_chain(bool skip, string completed)
    {
        var (manager, calls) = (new ActivityManager(), "");
        Activity Instant(string name) => new(name) { Finished = true, CompleteAction = () => calls += name + " " };
        var first = Instant("a");
        // SetNext returns the activity it was given, so this builds a chain from a to b to c.
        first.SetNext(Instant("b")).SetNext(Instant("c"));
        first.SetSkip(Instant("skip"));

        first.Run(manager);
        // Skipping before the update drops all three, including the first, and only the skip
        // activity completes.
        if (skip)
            first.Skip();
        manager.Update();

        Assert.Equal(completed, calls);
        Assert.Empty(manager.Activities);
    }

    [Theory]
    [InlineData(false, 1, 10f)]
    [InlineData(true, 2, 5f)]
    public void A_key_frame_animation_finishes_on_its_last_key(bool looped, int passes, float value)
    {
        var finished = 0;
        // The numbers are pairs of time and value. Ten frames make 0.625 seconds: two full passes
        // of 0.25 when looped, then 0.125 into the third, where the value is 5. Without looping it
        // rests at 10.
        var animation = SimpleFloatAnimation.Create([0, 0, 0.125f, 5, 0.25f, 10], looped, () => finished++);

        animation.Start();
        for (var frame = 0; frame < 10; frame++)
        {
            Stage.Step(0.0625f);
            animation.Update();
        }

        Assert.Equal((passes, value), (finished, animation.Value));
    }
}

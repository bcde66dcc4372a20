/*
 * Builds a small interface with a caption, a one-shot clip and a bob that loops for ever, then
 * watches Revision.Count. The theory makes one change per case, runs a frame and expects the count
 * to rise; the other test expects 60 frames of bobbing alone to leave it where it was. Together
 * they show that a rise comes from the change and not from the bob.
 */
using Engine.Animation;
using Engine.Ui;

namespace Tests.EngineLayer;

/// <summary>What is worked out from the interface's layout waits for its revision to move, so every change has to move it.</summary>
public sealed class RevisionTests : StageTest
{
    private readonly SceneObject panel, caption;
    /// <summary>
    /// Without PlayOnEnable this clip rests until a test plays it.
    /// </summary>
    private readonly ClipPlayer once = new(Bob(loop: false));

    public RevisionTests()
    {
        caption = new SceneObject("Caption", new LayoutRect(100, 20), new Label("Words"));
        panel = new SceneObject("Panel", new LayoutRect(200, 100), new Opacity(), once, caption).Spawn();
        new SceneObject("Bob", new LayoutRect(10, 10), new ClipPlayer(Bob(loop: true)) { PlayOnEnable = true }).Spawn(panel);
        // These frames let the spawning settle, so that it does not move the count after a test
        // has read it.
        Step(3);
    }

    /// <summary>
    /// The data is static and exists apart from any test instance, so each change receives the
    /// instance to act on.
    /// </summary>
    public static TheoryData<string, Action<RevisionTests>> Changes => new()
    {
        { "a rectangle moves", test => test.panel.Rect().AnchoredPosition += new Vector2(5, 0) },
        { "it grows", test => test.panel.Rect().SizeDelta += new Vector2(5, 0) },
        { "it is scaled", test => test.panel.Scaled(0.5f) },
        { "a text changes", test => test.caption.Require<Label>().Text = "Other words" },
        { "a text is hidden", test => test.caption.Require<Label>().Enabled = false },
        { "an object hides", test => test.caption.Active = false },
        { "it is renamed", test => test.caption.Name = "Title" },
        { "it moves to another parent", test => test.caption.SetParent(null) },
        { "it goes", test => test.caption.DestroyNow() },
        { "an object comes", test => new SceneObject("New", new LayoutRect(5, 5)).Spawn(test.panel) },
        { "it fades", test => test.panel.Require<Opacity>().Alpha = 0.5f },
        { "a clip plays once", test => test.once.Play() },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_of_the_interface_moves_the_revision(string change, Action<RevisionTests> make)
    {
        var before = Revision.Count;
        make(this);
        // A frame runs before the count is read again, so changes that take effect only during a
        // frame are seen too.
        Step();
        Assert.True(Revision.Count > before, $"The revision stands still when {change}.");
    }

    [Fact]
    public void An_interface_whose_only_motion_is_a_looping_bob_keeps_its_revision()
    {
        var before = Revision.Count;
        Step(60);
        Assert.Equal(before, Revision.Count);
    }

    private static Clip Bob(bool loop) => new Clip("Bob", 1, loop).MoveY("", (0, 0), (0.5f, 8), (1, 0));
}

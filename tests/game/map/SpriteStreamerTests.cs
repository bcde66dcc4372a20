/*
 * Tests how a SpriteStreamer fills its renderers with sprites and empties them, and how a map
 * episode gets its scenery back. The constructor sets up a streamer of its own with two props, one
 * beside the selected mission and one far to the right. The tests then run a loading routine over
 * an area and compare the sprites with those that Resources gives. The props are added in a fixed
 * order, near at index 0 and far at index 1, and a test relies on it.
 */
using App.Vis;
using App.WorldMap;
using Engine.Drawing;
using Lib.Vis;
using Tools.Play;

namespace Tests.WorldMap;

public sealed class SpriteStreamerTests : IDisposable
{
    private const string Cottage = "Sprites/Map/Props/cottage", Boat = "Sprites/Map/Props/boat";

    private readonly GameDriver game = Play.NewPlayer();
    private readonly SpriteStreamer streamer;
    private readonly SpriteRenderer near, far;
    private readonly SpriteSwapper swapper = new() { Sprites = new Sprite?[1] };

    public SpriteStreamerTests()
    {
        streamer = SceneObject.Create("Episode").Add<SpriteStreamer>();
        // The path carries an extension here while the test loads the sprite without one, so the
        // streamer has to cope with the ending.
        near = Add(Cottage + ".png", Map.SelectedMission!.Transform.Position.X);
        // At 80 the prop lies outside the camera's area until a test widens that area.
        far = Add(Boat, x: 80);
    }

    private Map Map => game.Stage.Find<Map>()!;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("at once")]
    [InlineData("one by one")]
    [InlineData("in a batch")]
    public void It_fills_the_renderers_in_the_area_and_the_swappers_anywhere(string way)
    {
        far.Owner.Add(swapper);
        // The swapper hangs on the far prop, whose own sprite is not loaded, so filling it shows
        // that swappers do not depend on the area.
        streamer.SpriteRenDict[1].SpriteSwappersPaths = [Cottage];

        streamer.StartRoutine(way == "in a batch"
            ? streamer.LoadAllAsyncRoutine(Map.MapCamera.Rect)
            : streamer.LoadAllSync(Map.MapCamera.Rect, new SpriteStreamerNoCache(), async: way == "one by one"));
        // "at once" gets no step at all: the routine must have finished when StartRoutine returns.
        // The other two may spread over ten frames.
        game.Step(way == "at once" ? 0 : 10);

        Assert.Same(Resources.Load<Sprite>(Cottage), near.Sprite);
        Assert.Same(near.Sprite, swapper.Sprites[0]);
        Assert.NotSame(Resources.Load<Sprite>(Boat), far.Sprite);

        // Without a cache everything is emptied, including the swapper's slot.
        streamer.NullSpriteRenderers(cache: null);
        Assert.All([near.Sprite, far.Sprite, swapper.Sprites[0]], Assert.Null);
    }

    [Fact]
    public void The_cache_keeps_only_what_lies_around_the_camp()
    {
        var kept = new SpriteCache();

        // Widening by 200 brings the boat into the area too, so both sprites load and only the
        // map's cache decides what is kept: the cottage by the camp, not the boat.
        streamer.StartRoutine(streamer.LoadAllSync(
            Map.MapCamera.ExtendedRect(new Vector2(200, 0)), new MapSpriteStreamerCache(Map, kept), async: false));

        Assert.NotNull(far.Sprite);
        Assert.Equal((true, false), (kept.Exists(Cottage), kept.Exists(Boat)));
    }

    [Fact]
    public void A_released_episode_loses_its_scenery_and_gets_it_back_while_it_is_in_view()
    {
        var episode = Map.Episodes[0];

        episode.Release(cache: null);
        Assert.All(episode.SpriteStreamer.SpriteRenDict, pair => Assert.Null(pair.Ren.Sprite));

        // Nothing asks for a reload; the running map has to notice by itself that the episode in
        // view is empty.
        game.WaitUntil(() => episode.SpriteStreamer.SpriteRenDict.TrueForAll(pair => pair.Ren.Sprite is not null), "the scenery");
    }

    private SpriteRenderer Add(string path, float x)
    {
        var renderer = SceneObject.Create("Prop").At(x, 3).Add<SpriteRenderer>();
        streamer.SpriteRenDict.Add(new(renderer, path, new Vector2(100)));
        return renderer;
    }
}

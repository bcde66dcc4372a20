/*
 * Checks object pools, the template cache and the debug console windows. The constructor registers
 * one template under ArrowPath, and most tests create a pool for it and draw copies with Take,
 * which goes through the ordinary Instantiate call, so pooling has to work without the caller
 * asking for it. An object goes back to its pool when FreeInPool is set.
 */
using Lib.Dbg.Con;
using Lib.Res;

namespace Tests.Library;

public class ObjectPoolTests : LibTest
{
    private const string ArrowPath = "Prefabs/Units/Arrow";

    private readonly Template arrow;

    public ObjectPoolTests()
    {
        Stage.Resources.Catalog.Add(ArrowPath, () => new("Arrow", new Pooled()));
        // The template was registered without the "assets/resources/" prefix, so the lookup has to
        // strip it.
        arrow = Res.LoadTemplate("assets/resources/" + ArrowPath)!;
    }

    private ObjectPool.IMicroPool Pool => Res.ObjectPool.GetMicroPool(arrow)!;

    [Fact]
    public void A_full_pool_gives_way_to_plain_copies_and_reuses_what_comes_back()
    {
        Assert.True(Res.ObjectPool.CreatePool(arrow, 2, 2));
        // A second pool for the same template is refused and its limit of 9 has no effect: the
        // third copy below still comes out unpooled.
        Assert.False(Res.ObjectPool.CreatePool(arrow, 2, 9));

        var taken = Take(3);
        taken[1].FreeInPool = true;

        Assert.Equal([true, true, false], taken.Select(each => each.UsingPoolSystem));
        Assert.Same(taken[1], Take(1)[0]);
    }

    [Fact]
    public void Shrinking_spares_objects_in_use_and_releasing_does_not()
    {
        // A limit of -1 lets the pool grow past its single initial object, so all four copies
        // belong to it and Shrink can reach the three freed ones.
        Res.ObjectPool.CreatePool(arrow, 1, -1);
        var taken = Take(4);
        taken.Skip(1).ToList().ForEach(each => each.FreeInPool = true);

        Res.ObjectPool.Shrink();
        Step();
        Assert.Equal([true, false, false, false], taken.Select(each => each.IsAlive()));

        Res.ObjectPool.ReleaseAll();
        Step();
        Assert.False(taken[0].IsAlive());
        Assert.Null(Pool);
    }

    [Fact]
    public void A_destroyed_object_is_never_lent_out()
    {
        Res.ObjectPool.CreatePool(arrow, 1, 1);
        var first = Take(1)[0];
        first.FreeInPool = true;
        // The object is destroyed while it lies free in the pool, so the next Take must pass over
        // it.
        first.Owner.DestroyNow();

        Assert.True(Take(1)[0].IsAlive());
    }

    [Fact]
    public void The_cache_answers_at_once_and_keeps_keys_by_any_part_in_any_case()
    {
        Res.TemplateCache.Cache(ArrowPath);
        Res.TemplateCache.Cache("alias", arrow);
        Template? loaded = null;
        Res.StartRoutine(Res.LoadAsync<Template>("alias", template => loaded = template));

        // The filter names what to keep: "units" matches "Prefabs/Units/Arrow" despite the
        // capital, while "alias" is dropped and, known only to the cache, can no longer be
        // instantiated.
        Res.TemplateCache.Clear(["units"]);

        // No Step has run since the load was started, so a cached template must reach the callback
        // at once.
        Assert.Same(arrow, loaded);
        Assert.Equal([ArrowPath], Res.TemplateCache.GetKeys());
        Assert.Null(Res.Instantiate("alias"));
    }

    [Fact]
    public void The_console_shows_the_pools_and_the_log_and_a_second_press_closes_a_window()
    {
        var console = ConsoleWindow.CreateInstance(Res)!;
        var pools = (ObjectPoolSubWindow)console.AddSubWindow(typeof(ObjectPoolSubWindow), "Pools");
        var log = (DebugConsoleSubWindow)console.AddSubWindow(typeof(DebugConsoleSubWindow), "Log");
        Res.ObjectPool.CreatePool(arrow, 3, 5);
        Take(1);
        EngineLog.Info("hello");

        console.OnButtonAction(log);
        Step();
        console.OnButtonAction(pools);
        pools.DataProvider = Res.ObjectPool;
        Step();
        console.OnButtonAction(pools);

        // Three objects were made and one is taken, which leaves 2 free of 3, with a limit of 5.
        Assert.Equal(["Arrow", "2", "3", "5"], pools.Table[1]);
        Assert.Equal("hello", Assert.Single(log.Logs).Text);
        Assert.Null(console.ActiveWindow);
    }

    private List<Pooled> Take(int count) => [.. Enumerable.Range(0, count).Select(_ => Res.Instantiate<Pooled>(ArrowPath)!)];

    private sealed class Pooled : Component, IPoolable
    {
        public Transform? ContainerTransform { get; set; }

        public bool UsingPoolSystem { get; set; }

        /// <summary>
        /// Being free is the same as the owner being inactive, so no separate flag can drift out of
        /// step with the object.
        /// </summary>
        public bool FreeInPool
        {
            get => !Owner.Active;
            set => Owner.Active = !value;
        }

        public void Reset() { }
    }
}

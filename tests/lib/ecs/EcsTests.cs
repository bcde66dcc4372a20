/*
 * Checks the entity store, its component lists, filters and the processor scheduler. The store
 * holds at most four entities, few enough for a test to fill it. Component lists are tied to the
 * store by Lists, and deleting or filtering works on the store's masks while the values stay in
 * the lists.
 */
using Lib.ECS;

namespace Tests.Ecs;

public sealed class EcsTests
{
    private readonly EntityManager store = new(4);

    [Fact]
    public void Ids_are_reused_last_freed_first_and_never_twice()
    {
        Assert.Equal([0, 1, 2, 3], Enumerable.Range(0, 4).Select(_ => store.CreateEntity()));

        store.DeleteEntity(1);
        store.DeleteEntity(2);
        // Deleting 2 again must not free it twice, or the same id would be handed to two entities.
        // With 2 and 1 reissued the store is full, so the next request throws.
        store.DeleteEntity(2);

        Assert.Equal([2, 1], [store.CreateEntity(), store.CreateEntity()]);
        Assert.Throws<InvalidOperationException>(() => store.CreateEntity());
    }

    [Fact]
    public void Filters_go_by_the_mask_while_values_outlive_it()
    {
        var (dense, sparse) = Lists();
        for (var i = 0; i < 3; i++)
            dense.AddComponent(store.CreateEntity(), 10 + i);

        sparse.AddComponent(1, "excluded");
        store.DeleteEntity(0);
        store.FilterEntities(Filter.CreateFilter([dense], [sparse]));

        Assert.Equal([2], store.Filtered.ToArray());
        // Looking for dense alone finds entity 1, which the filter excluded for its sparse
        // component; the deleted 0 is skipped, though its value can still be read below.
        Assert.Equal(1, store.GetNextEntity(-1, dense.Id));
        Assert.Equal(10, dense[0]);
    }

    [Fact]
    public void A_sparse_value_can_be_read_while_its_removal_is_announced()
    {
        var (_, sparse) = Lists();
        var entity = store.CreateEntity();
        sparse.AddComponent(entity, "value");
        (string, bool) seen = default;
        // The handler runs between two stages: the mask is already cleared, while the value is
        // kept until the announcement is over.
        sparse.OnRemoved += id => seen = (sparse[id], sparse.Has(id));

        sparse.RemoveComponent(entity);

        Assert.Equal(("value", false), seen);
        Assert.Throws<KeyNotFoundException>(() => sparse[entity]);
    }

    [Fact]
    public void Periodic_processors_cut_a_span_into_passes_until_they_are_removed()
    {
        var scheduler = new ProcessorScheduler(store);
        var (every, periodic) = (new Probe(), new Probe());
        scheduler.AddProcessor(every, 0, tag: 1);
        scheduler.AddProcessor(periodic, 1000, tag: 3);

        scheduler.Run(990);
        scheduler.Run(1033);
        // Tags are matched by shared bits: 2 overlaps 3 but not 1, so only the periodic processor
        // goes.
        scheduler.RemoveByTag(2);
        scheduler.Run(2000);

        // The second span runs from 990 to 2023 and is cut at 1000 and 2000 for the periodic
        // processor, giving frames of 10, 1000 and 23. Once that processor is gone, 2000 passes in
        // one piece.
        Assert.Equal([(0, 0), (990, 990), (1000, 10), (2000, 1000), (2023, 23), (4023, 2000)], every.Runs);
        Assert.Equal([(0, 1000), (1000, 1000), (2000, 1000)], periodic.Runs);
    }

    private (ComponentList<int>, SmallComponentList<string>) Lists()
    {
        var (dense, sparse) = (new ComponentList<int>("dense", store), new SmallComponentList<string>("sparse", store));
        store.AddComponentList(dense);
        store.AddComponentList(sparse);
        return (dense, sparse);
    }

    private sealed class Probe() : BaseProcessor(default)
    {
        public List<(int Time, int Frame)> Runs { get; } = [];

        protected override void Run(IRunContext context) => Runs.Add((context.TotalTime, context.FrameTime));
    }
}

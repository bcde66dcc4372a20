using App.Shell;
using Engine.Drawing;
using Lib.Dbg;
using Lib.Res;
using Lib.Vis;

namespace App.WorldMap;

/// <summary>Loads and drops the sprites of one episode, whose renderers the scene holds empty.</summary>
public sealed partial class SpriteStreamer : Component
{
    public List<SpriteRenPathPair> SpriteRenDict = [];

    private readonly List<AsyncLoadRecord> runningAsyncLoadings = [];
    private readonly List<SpriteRenPathPair> visibleSprites = [];

    /// <summary>As of the last <see cref="UpdateSpritesVisibility"/>.</summary>
    public IReadOnlyList<SpriteRenPathPair> VisibleSprites => visibleSprites;

    private static IResourceManager Res => Root.Instance.Res;

    private IEnumerable<SpriteRenPathPair> Pairs => SpriteRenDict.Where(pair => pair.Ren.IsAlive());

    /// <summary>Whatever lies outside the area loses its sprite.</summary>
    public void UpdateSpritesVisibility(Rectangle2 area)
    {
        visibleSprites.Clear();
        foreach (var pair in Pairs)
        {
            if (Utils.IsOverlap(area, pair))
                visibleSprites.Add(pair);
            else
                pair.Ren.Sprite = null;
        }
    }

    /// <summary>Fills the empty renderers in the area and all empty swapper slots, in list order; unless async, within one frame.</summary>
    public IEnumerator<Wait> LoadAllSync(Rectangle2 area, ISpriteStreamerCache cache, bool async)
    {
        foreach (var target in Targets(area).Where(target => target.Sprite is null))
        {
            target.Sprite = Pairs.FirstOrDefault(other => other.Ren.Sprite is not null && other.SpriteName == target.SpriteName)?.Ren.Sprite
                ?? cache.GetSprite(target.SpriteName);
            if (target.Sprite is not null)
                continue;

            if (async)
                yield return StartRoutine(Res.LoadAsync<Sprite>(target.SpriteName, sprite => target.Sprite = sprite));
            else
                target.Sprite = Res.Load<Sprite>(target.SpriteName);

            if (target.Slot is null)
                cache.OnSpriteLoaded(target.SpriteName, target.Sprite, target.Position, target.Pair.WorldSize);
        }
    }

    /// <summary>Loads one sprite after the other, nearest first and each only once.</summary>
    public IEnumerator<Wait> LoadAllAsyncRoutine(Rectangle2 area)
    {
        var loaded = new Dictionary<string, Sprite?>();
        var waiting = Targets(area).Where(target => !runningAsyncLoadings.Exists(target.HasSameTarget));
        foreach (var target in waiting.OrderBy(target => Math.Abs(target.Position.X - area.Center.X)).ToList())
        {
            if (loaded.TryGetValue(target.SpriteName, out var known))
            {
                target.Sprite = known;
                continue;
            }

            runningAsyncLoadings.Add(target);
            yield return target.Routine = StartRoutine(Res.LoadAsync<Sprite>(target.SpriteName, sprite =>
            {
                runningAsyncLoadings.Remove(target);
                loaded[target.SpriteName] = target.Sprite = sprite;
            }));
        }
    }

    public void StopAllAsyncLoadings()
    {
        runningAsyncLoadings.ForEach(record => record.Routine?.Stop());
        runningAsyncLoadings.Clear();
        visibleSprites.Clear();
    }

    /// <summary>Drops every sprite that can be loaded again, and reports the renderers that hold one that cannot.</summary>
    public void NullSpriteRenderers(ISpriteStreamerCache? cache)
    {
        foreach (var pair in Pairs)
        {
            var slots = pair.SwapperNames().ToList();
            ReportUnloaded(pair);
            if (pair.SpriteName != "")
                pair.Ren.Sprite = null;

            foreach (var (slot, _) in slots)
            {
                ReportUnloaded(pair);
                pair.SwapperSlots![slot] = null;
            }

            if (pair.SpriteName == "" || slots.Count < pair.SwapperSlots?.Count)
                Log.Error($"SpriteStreamer.NullSpriteRenderers() error while nulling sprites on {pair.Ren.Owner.Name}, Save first");
        }

        void ReportUnloaded(SpriteRenPathPair pair) =>
            cache?.OnSpriteUnloaded(pair.Ren.Owner.Name, pair.Ren.Transform.Position, pair.WorldSize);
    }

    /// <summary>The empty renderers in the area, and the swapper slots wherever they are.</summary>
    private IEnumerable<AsyncLoadRecord> Targets(Rectangle2 area)
    {
        foreach (var pair in Pairs)
        {
            if (pair.Ren.Sprite is null && pair.SpriteName != "" && Utils.IsOverlap(area, pair))
                yield return new AsyncLoadRecord(pair, null, pair.SpriteName);
            foreach (var (slot, name) in pair.SwapperNames())
                yield return new AsyncLoadRecord(pair, slot, name);
        }
    }

    /// <summary>A sprite on its way into a pair's renderer, or into a slot of its swapper.</summary>
    private sealed record AsyncLoadRecord(SpriteRenPathPair Pair, int? Slot, string SpriteName)
    {
        public Routine? Routine { get; set; }

        public Vector3 Position => Pair.Ren.Transform.Position;

        public Sprite? Sprite
        {
            get => Slot is { } slot ? Pair.SwapperSlots?[slot] : Pair.Ren.Sprite;
            set
            {
                if (Slot is { } slot)
                    Pair.SwapperSlots?[slot] = value;
                else
                    Pair.Ren.Sprite = value;
            }
        }

        public bool HasSameTarget(AsyncLoadRecord other) => other.Pair.Ren == Pair.Ren && other.Slot == Slot;
    }
}

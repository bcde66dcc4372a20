/*
 * Fills the map's empty sprite renderers around the camera, first behind a cover and then
 * continuously. Load covers the map, loads a narrow band, starts lifting the cover and loads the
 * wider band, then lets the endless streaming routine take over. From then on Update refreshes
 * visibleSprites and drops what is out of range, while the routine fills the nearest empty
 * renderer from that list. initDone keeps Update idle during a load.
 */
using App.Shell;
using Engine.Drawing;
using Lib.Vis;

namespace App.WorldMap;

/// <summary>Loads the scenery near the map's view, nearest first, and drops what has left it. Its routines run on the map.</summary>
public sealed class DynamicContentLoader(Map map) : IDynamicContentLoader
{
    private const string MapBundle = "assets/resources/sprites/map";

    /// <summary>World units beyond the view's width that are loaded before the cover starts to lift.</summary>
    private const float OpeningRange = 30;

    private readonly ISpriteStreamerCache spriteStreamerCache = new SpriteStreamerNoCache();
    private readonly List<SpriteStreamer.SpriteRenPathPair> visibleSprites = [];
    private readonly HashSet<string> failedPaths = [];
    private Routine? streaming;
    private bool initDone;

    /// <summary>
    /// Also true before the first load has been started.
    /// </summary>
    public bool IsLoadRunning => !initDone;

    public void DoInitialLoad() => map.StartRoutine(Load(fadeIn: false, onCovered: null));

    public void DoInnerLoad(Action onFadeInFinished) => map.StartRoutine(Load(fadeIn: true, onFadeInFinished));

    public void Update()
    {
        if (!initDone)
            return;

        // The band reaches beyond the view, so sprites can arrive before they scroll in.
        var band = Band(map.EpisodeVisibilityRange);
        visibleSprites.Clear();
        foreach (var episode in map.Episodes)
        {
            episode.SpriteStreamer.UpdateSpritesVisibility(band);
            visibleSprites.AddRange(episode.SpriteStreamer.VisibleSprites);
        }
    }

    private Rectangle2 Band(float extraWidth) => map.MapCamera.ExtendedRect(new Vector2(extraWidth, 0));

    private IEnumerator<Wait> Load(bool fadeIn, Action? onCovered)
    {
        initDone = false;
        yield return map.StartRoutine(map.ShowBg(fadeIn));

        // Runs before the band is computed, because the callback may move the camera and the load
        // must follow the new view.
        onCovered?.Invoke();
        yield return map.StartRoutine(LoadVisibleSpritesInEpisodes(Band(OpeningRange)));

        // Not awaited, so the cover lifts while the wider band is still loading.
        map.StartRoutine(map.HideBg(anim: true));
        yield return map.StartRoutine(LoadVisibleSpritesInEpisodes(Band(map.EpisodeVisibilityRange)));

        // Started once only; a later inner load reuses the running routine instead of adding a
        // second one.
        streaming ??= map.StartRoutine(UpdateSpritesAsyncLoading());
        initDone = true;
    }

    private IEnumerator<Wait> LoadVisibleSpritesInEpisodes(Rectangle2 band)
    {
        // With the bundle present the streamers load asynchronously, waiting on each sprite;
        // otherwise they load directly within the frame.
        var downloaded = Root.Instance.Res.ABundles.ExistsAssetBundle(MapBundle, out _);
        var inBand = map.Episodes.Where(episode => episode.IsVisible(band));
        foreach (var episode in inBand.OrderBy(episode => Math.Abs(episode.Center.X - band.Center.X)))
            yield return map.StartRoutine(episode.SpriteStreamer.LoadAllSync(band, spriteStreamerCache, downloaded));
    }

    private IEnumerator<Wait> UpdateSpritesAsyncLoading()
    {
        // The nearest renderer is chosen anew after every step, so a camera move redirects loading
        // at once. Each branch yields, without which the loop would hang the frame.
        while (true)
        {
            if (NearestEmpty() is not { } next)
            {
                yield return Wait.Frame;
            }
            else if (visibleSprites.Find(other => other.Path == next.Path && other.Ren.Sprite is not null) is { } twin)
            {
                // A renderer with the same path already holds the sprite, so it is shared and no
                // load is needed.
                next.Ren.Sprite = twin.Ren.Sprite;
                yield return Wait.Frame;
            }
            else
            {
                yield return map.StartRoutine(Root.Instance.Res.LoadAsync<Sprite>(next.SpriteName, sprite => Receive(next, sprite)));
            }
        }
    }

    /// <summary>What cannot be loaded is passed over, or it would hold up everything behind it.</summary>
    private SpriteStreamer.SpriteRenPathPair? NearestEmpty() => visibleSprites
        .Where(pair => pair.Ren.IsAlive() && pair.Ren.Sprite is null && pair.SpriteName != "" && !failedPaths.Contains(pair.SpriteName))
        .MinBy(pair => Math.Abs(pair.Ren.Transform.Position.X - map.MapCamera.Position.X));

    private void Receive(SpriteStreamer.SpriteRenPathPair pair, Sprite? sprite)
    {
        // The renderer may have been destroyed during the load. If it merely left the range, the
        // next Update empties it again.
        pair.Ren.IfAlive()?.Sprite = sprite;
        // Nothing here removes a name again, so a failed sprite is not retried by this loader's
        // streaming routine.
        if (sprite is null)
            failedPaths.Add(pair.SpriteName);
    }
}

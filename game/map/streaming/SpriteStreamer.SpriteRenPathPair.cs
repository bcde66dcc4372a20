using Engine.Drawing;
using Lib.Vis;

namespace App.WorldMap;

public sealed partial class SpriteStreamer
{
    /// <summary>A renderer and where its sprites come from. The size is in pixels, centred on the renderer.</summary>
    public sealed record SpriteRenPathPair(SpriteRenderer Ren, string? Path, Vector2 Size) : IStreamedSprite
    {
        /// <summary>For a renderer that only its swapper feeds. It counts as in view wherever the camera is.</summary>
        public SpriteRenPathPair(SpriteRenderer ren, int slotCount) : this(ren, null, new Vector2(float.MaxValue)) =>
            InitSpriteSwappersPaths(slotCount);

        /// <summary>One for each slot of the sprite swapper beside the renderer.</summary>
        public List<string>? SpriteSwappersPaths { get; set; }

        /// <summary>The resource to load; empty when there is none.</summary>
        public string SpriteName => NameOf(Path);

        internal Vector2 WorldSize => Size / Sprite.PixelsPerUnit;

        internal IList<Sprite?>? SwapperSlots => Ren.Get<ISpriteSwapper>()?.Sprites;

        public void InitSpriteSwappersPaths(int slotCount) => SpriteSwappersPaths = [.. Enumerable.Repeat("", slotCount)];

        /// <summary>The swapper's slots for which a path is given.</summary>
        internal IEnumerable<(int Slot, string Name)> SwapperNames() =>
            (SpriteSwappersPaths ?? []).Take(SwapperSlots?.Count ?? 0).Select(NameOf).Index().Where(entry => entry.Item != "");

        private static string NameOf(string? path) => path?.Replace(".png", "") ?? "";
    }
}

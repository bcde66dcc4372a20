using Engine.Drawing;
using Engine.Platform;

namespace Desktop.Raster;

/// <summary>What the rasteriser offers a stage, with or without a window.</summary>
public static class RasterServices
{
    /// <summary>Provides real font metrics and image decoding.</summary>
    public static Host WithRasteriser(this Host host) =>
        host.Provide<IFontMetrics>(new SkiaFontMetrics()).Provide<IImageDecoder>(new ImageFiles());
}

using Engine.Drawing;

namespace Lib.Vis;

// Textures, pixel by pixel: for occasional use, never for every frame.
public static partial class Utils
{
    /// <summary>Draws one tree alone, as the camera sees it, onto a transparent texture.</summary>
    public static Texture RenderToTexture(SceneObject go, Camera cam)
    {
        var layers = go.Tree(includeInactive: true).Select(member => (Member: member, member.Layer)).ToList();
        var camera = SceneObject.Create("Ren2Tex").Add(new Camera { Size = cam.Size, CullingMask = Layers.Mask(Layers.Ren2Tex) });
        (camera.Transform.Position, camera.Transform.Rotation) = (cam.Transform.Position, cam.Transform.Rotation);
        try
        {
            go.OnLayer(Layers.Ren2Tex);
            return camera.RenderToTexture();
        }
        finally
        {
            camera.Owner.DestroyNow();
            layers.ForEach(noted => noted.Member.Layer = noted.Layer);
        }
    }

    public static Texture FastBlur(Texture image, int radius, int iterations, int targetWidth, int targetHeight)
    {
        if (image.Width != targetWidth || image.Height != targetHeight)
            image = ScaleTexture(image, targetWidth, targetHeight);
        for (var i = 0; i < iterations; i++)
            image = BlurImage(BlurImage(image, radius, horizontal: true), radius, horizontal: false);
        return image;
    }

    public static Texture ScaleTexture(Texture source, int targetWidth, int targetHeight) =>
        Paint(targetWidth, targetHeight, (x, y) => source.GetPixelBilinear((float)x / targetWidth, (float)y / targetHeight));

    /// <summary>An opaque box blur along one axis. A pixel counts in both halves of its box; the backward half stops short of 0.</summary>
    public static Texture BlurImage(Texture image, int blurSize, bool horizontal)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(blurSize);
        return Paint(image.Width, image.Height, (x, y) =>
        {
            var (at, length) = horizontal ? (x, image.Width) : (y, image.Height);
            int forward = Math.Min(blurSize, length - at), backward = Math.Min(blurSize, at);
            var sum = Vector3.Zero;
            foreach (var along in Enumerable.Range(at, forward).Concat(Enumerable.Range(at - backward + 1, backward)))
            {
                var pixel = horizontal ? image.GetPixel(along, y) : image.GetPixel(x, along);
                sum += new Vector3(pixel.R, pixel.G, pixel.B);
            }

            var mean = sum / (forward + backward);
            return new Color(mean.X, mean.Y, mean.Z);
        });
    }

    /// <summary>Saves the next frame as a PNG, in place of the file that is there.</summary>
    public static void CaptureScreenShot(string filename)
    {
        if (File.Exists(filename))
            File.Delete(filename);
        Screen.SaveScreenshot(filename);
    }

    /// <summary>Reads PNG or JPEG; null when there is no such file.</summary>
    public static Texture? LoadPNG(string filePath) => File.Exists(filePath) ? Texture.Decode(File.ReadAllBytes(filePath)) : null;

    private static Texture Paint(int width, int height, Func<int, int, Color> colorAt)
    {
        var texture = new Texture(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                texture.SetPixel(x, y, colorAt(x, y));
        }

        return texture;
    }
}

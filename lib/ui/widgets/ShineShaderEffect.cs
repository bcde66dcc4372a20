using Engine.Drawing;
using Engine.Ui;

namespace Lib.Ui;

/// <summary>Sweeps a highlight across the image or sprite on its object, again and again.</summary>
public sealed class ShineShaderEffect : Component
{
    public Material ShineMaterial = new(MaterialKind.Shine);

    /// <summary>Seconds of one sweep, and between two.</summary>
    public float Duration = 1, Pause = 2;

    public float Width = 0.2f;

    private Material? material;
    private float elapsed;

    /// <summary>Gives the picture a copy of the shine material.</summary>
    public void Init()
    {
        var (renderer, image) = (Get<Renderer>(), Get<Image>());
        if (renderer is null && image is null)
            return;

        material = ShineMaterial.Copy().SetFloat(Material.ShineWidth, Width);
        renderer?.Material = material;
        image?.Material = material;
    }

    protected override void OnCreate() => Init();

    protected override void Update()
    {
        if (material is null)
            Init();

        material?.SetFloat(Material.ShineWidth, Width).SetFloat(Material.ShineLocation, Math.Min(elapsed / Duration, 1));
        elapsed = (elapsed + Time.Delta) % (Duration + Pause);
    }
}

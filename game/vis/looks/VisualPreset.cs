using Engine.Drawing;
using Lib.Core;

namespace App.Vis;

/// <summary>How one object looks in each preset of its scene. What a preset does not list is left as it is.</summary>
public sealed class VisualPreset : BehaviourGod
{
    public List<ColorVersion> ColorVersions = [];
    public List<SpriteVersion> SpriteVersions = [];
    public List<EnabledVersion> EnabledVersions = [];

    private string preset = "";

    public VisualPresetController? Controller { get; internal set; }

    public SpriteRenderer? Ren => field ??= Get<SpriteRenderer>();

    public void SetPreset(string name)
    {
        preset = name;
        Ren?.SharedMaterial = Controller?.Material.Copy();
        if (SpriteVersions.Find(version => version.Preset == name) is { } picture)
            Ren?.Sprite = picture.Sprite;
        if (EnabledVersions.Find(version => version.Preset == name) is { } shown)
            Owner.Active = shown.Enabled;
    }

    protected override void Update()
    {
        foreach (var version in ColorVersions)
        {
            if (version.Preset != preset)
                continue;

            Ren?.SharedMaterial?.Modulate(version.Color);
            return;
        }
    }

    /// <summary>Red, green and blue to add.</summary>
    public sealed record ColorVersion(string Preset, Vector3 Color);

    public sealed record SpriteVersion(string Preset, Sprite? Sprite);

    public sealed record EnabledVersion(string Preset, bool Enabled);
}

using Engine.Drawing;

namespace App.Vis;

/// <summary>Switches every <see cref="VisualPreset"/> below it to a named look.</summary>
public sealed class VisualPresetController : Component
{
    public List<string> PresetTypes = [];

    /// <summary>Each sprite that takes part gets a copy.</summary>
    public Material Material = new(MaterialKind.Tint);

    private List<VisualPreset> presetsComponents = [];

    public void Init()
    {
        presetsComponents = GetAllInChildren<VisualPreset>(includeInactive: true);
        presetsComponents.ForEach(preset => preset.Controller = this);
    }

    public void AddPreset(string name) => PresetTypes.Add(name);

    public void SetPreset(string name) => presetsComponents.ForEach(preset => preset.SetPreset(name));

    protected override void OnCreate() => Init();
}

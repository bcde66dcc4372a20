using Engine.Drawing;
using Lib.Vis;

namespace App.Vis;

/// <summary>Adds a colour to all the sprites of a body, as a status does.</summary>
public sealed class ColorFilterAddon : Addon
{
    private readonly Dictionary<object, Vector3> layers = [];
    private Material? tint;

    public ColorFilterDb ColorFilterDb { get; private set; } = null!;

    [RunTime]
    public ColorFilterDb.Filter? Filter { get; set; }

    public static void Add(Visual visual, Context context)
    {
        if (visual.Get<ColorFilterAddon>() is not null)
            return;

        var addon = visual.Owner.Add<ColorFilterAddon>();
        addon.ColorFilterDb = context.ResourceManager.LoadTemplate(ColorFilterDb.TemplatePath)!.Root.Require<ColorFilterDb>();
        addon.AttachTo(visual);
    }

    /// <summary>Red, green and blue to add; zero is the body's own look.</summary>
    public void Recolor(Vector3 colorMod)
    {
        tint ??= ColorFilterDb.FilterMaterial.Copy();
        Visual.SetMaterial(tint.Modulate(colorMod));
    }

    /// <summary>Shows the sum of what each source adds, so that one can come and go without wiping out the others.</summary>
    public void Recolor(object source, Vector3 colorMod)
    {
        if (colorMod == Vector3.Zero)
            layers.Remove(source);
        else
            layers[source] = colorMod;
        Recolor(layers.Values.Aggregate(Vector3.Zero, Vector3.Add));
    }

    public void Recolor(ColorFilterDb.Filter? filter)
    {
        if (filter is not null)
            Recolor(filter.ColorMod);
    }

    public void Recolor(string name) => Recolor(ColorFilterDb.Filters.Find(filter => filter.Name == name));

    public void Recolor() => Recolor(Filter);

    public void SetOriginal() => Owner.SetMaterial(ColorFilterDb.OriginalMaterial);
}

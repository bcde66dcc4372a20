using System.Numerics;

namespace Engine.Drawing;

public enum MaterialKind
{
    Plain,

    /// <summary>Multiplies by "_Color", then adds "_RMod", "_GMod" and "_BMod", which may be negative.</summary>
    Tint,

    /// <summary>Drains the colour as "_EffectAmount" goes from 0 to 1.</summary>
    Grey,

    /// <summary>Fades to white as "_EffectAmount" goes from 0 to 1, keeping alpha.</summary>
    Whiten,

    /// <summary>A slanted highlight of "_ShineWidth" that crosses the sprite as "_ShineLocation" goes from 0 to 1.</summary>
    Shine,

    /// <summary>Adds light to what is behind it.</summary>
    Additive,
}

/// <summary>What a material does to each pixel. The default does nothing.</summary>
public readonly record struct Shading(
    Vector3 Add = default, float Grey = 0, float White = 0, float ShineLocation = 0, float ShineWidth = 0);

/// <summary>A way of drawing and its settings. A setting that its kind does not read is kept and has no effect. Copies are cheap.</summary>
public sealed class Material(MaterialKind kind = MaterialKind.Plain)
{
    public const string RMod = "_RMod", GMod = "_GMod", BMod = "_BMod", TintColor = "_Color";
    public const string EffectAmount = "_EffectAmount", ShineWidth = "_ShineWidth", ShineLocation = "_ShineLocation";

    private Vector3 add;
    private float amount;
    private float shineWidth;
    private float shineLocation;
    private float unknown;

    public MaterialKind Kind { get; } = kind;

    public Color Color { get; set; } = Color.White;

    public Shading Shading => Kind switch
    {
        MaterialKind.Tint => new(Add: add),
        MaterialKind.Grey => new(Grey: amount),
        MaterialKind.Whiten => new(White: amount),
        MaterialKind.Shine when shineLocation is > 0 and < 1 => new(ShineLocation: shineLocation, ShineWidth: shineWidth),
        _ => default,
    };

    public Material Copy() => (Material)MemberwiseClone();

    /// <summary>0 for an unknown name.</summary>
    public float GetFloat(string name)
    {
        unknown = 0;
        return Setting(name);
    }

    /// <summary>An unknown name is ignored.</summary>
    public Material SetFloat(string name, float value)
    {
        Setting(name) = value;
        return this;
    }

    /// <inheritdoc cref="SetFloat"/>
    public Material SetColor(string name, Color value)
    {
        if (name == TintColor)
            Color = value;
        return this;
    }

    private ref float Setting(string name)
    {
        switch (name)
        {
            case RMod: return ref add.X;
            case GMod: return ref add.Y;
            case BMod: return ref add.Z;
            case EffectAmount: return ref amount;
            case ShineWidth: return ref shineWidth;
            case ShineLocation: return ref shineLocation;
            default: return ref unknown;
        }
    }
}

using Engine.Audio;

namespace App.Vis;

/// <summary>What a clip says when it asks for an effect or a sound.</summary>
/// <param name="ClipName">Ties an effect's end to its start.</param>
/// <param name="Template">The effect.</param>
/// <param name="Point">The name of the point to put it on.</param>
/// <param name="WorldSpace">See <see cref="Effects.VisualEffectParam.WorldSpace"/>.</param>
/// <param name="Scale">0 counts as 1.</param>
/// <param name="Sound">For a sound event.</param>
public sealed record AnimationEvent(
    string ClipName, Template? Template = null, string Point = "", int WorldSpace = 0, float Scale = 0, AudioClip? Sound = null)
{
    public float EffectScale => Scale == 0 ? 1 : Scale;

    public string TrailId(SceneObject owner) => $"TrailEffect{Template?.Name}{owner.InstanceId}{Point}";
}

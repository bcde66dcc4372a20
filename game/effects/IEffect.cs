namespace App.Effects;

/// <summary>Something that the effect manager runs until it ends or is cancelled.</summary>
public interface IEffect
{
    IEffectManager? EffectManager { get; set; }

    string Name { get; }

    /// <summary>Not unique: a look-up finds the oldest effect that has it.</summary>
    string? Id { get; set; }

    /// <summary>The body, or the other effect, that this one belongs to.</summary>
    SceneObject? Owner { get; set; }

    void Update();

    bool IsRunning();

    void Run();

    bool Stop();

    /// <summary>Its own object; null for an effect that only changes the look of another.</summary>
    SceneObject? Go();
}

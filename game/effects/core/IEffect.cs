namespace App.Effects;

/// <summary>Something on screen that an <see cref="IEffectManager"/> steps until it is over.</summary>
public interface IEffect
{
    IEffectManager? EffectManager { get; set; }

    string Name { get; }

    /// <summary>Need not be unique; look-ups find the oldest.</summary>
    string? Id { get; set; }

    /// <summary>The body or other effect that it belongs to.</summary>
    SceneObject? Owner { get; set; }

    void Update();

    /// <summary>False makes the manager stop and drop it.</summary>
    bool IsRunning();

    void Run();

    bool Stop();

    /// <summary>Null for an effect that only changes the look of something else.</summary>
    SceneObject? Go();
}

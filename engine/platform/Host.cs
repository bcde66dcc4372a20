using Engine.Assets;
using Engine.Audio;

namespace Engine.Platform;

/// <summary>What a stage is handed from outside. The defaults suit a test: nothing is shared and nothing is kept.</summary>
public sealed class Host
{
    private readonly Dictionary<Type, object> services = [];

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    public Random Random { get; init; } = new();

    public ResourceLibrary Resources { get; init; } = new(ContentFolder.Packaged);

    /// <summary>
    /// Where the game may write files. It need not exist yet. Unless given, it lies in a folder of this process's own, so that runs by
    /// other users or at the same time never share one.
    /// </summary>
    public string DataFolder { get; init; } = Path.Combine(RunFolder.Path, Guid.NewGuid().ToString("N"));

    public KeyValueStore Store { get; init; } = KeyValueStore.InMemory();

    public Http Http { get; init; } = new();

    /// <summary>Silent until the host opens a device and pulls from it.</summary>
    public Mixer Mixer { get; init; } = new();

    public string DeviceModel { get; init; } = "Desktop";

    /// <summary>The system language's name in English.</summary>
    public string Language { get; init; } = "English";

    /// <summary>Hands in one more service, under the type it is asked for by.</summary>
    public Host Provide<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        return this;
    }

    public T? Service<T>() where T : class => (T?)services.GetValueOrDefault(typeof(T));

    /// <summary>The service that was handed in, or else one that is made now and kept.</summary>
    public T Service<T>(Func<T> make) where T : class => (T)(services[typeof(T)] = Service<T>() ?? make());
}

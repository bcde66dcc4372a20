namespace Lib.Core;

/// <summary>Sorts the device into a performance class by its model name, so that costly visuals can be left out on weak ones.</summary>
public class DeviceInfo
{
    private readonly Dictionary<string, PerformanceClass> classes = [];

    /// <summary>In rising order.</summary>
    public enum PerformanceClass
    {
        Low,
        Mid,
        Hi,
    }

    /// <summary>The class of a model that was never listed.</summary>
    public PerformanceClass DefaultClass { get; set; } = PerformanceClass.Hi;

    /// <summary>The lowest until <see cref="DetectClass"/> has run.</summary>
    public PerformanceClass Class { get; private set; }

    public string Name => Stage.Current.Host.DeviceModel;

    /// <summary>A model is in one class at most: this moves it.</summary>
    public void SetDeviceClass(PerformanceClass perfClass, params string[] devices)
    {
        foreach (var device in devices)
            classes[device] = perfClass;
    }

    public void RemoveDevicesFromClasses(params string[] devices)
    {
        foreach (var device in devices)
            classes.Remove(device);
    }

    public PerformanceClass GetClass(string deviceName) => classes.GetValueOrDefault(deviceName, DefaultClass);

    public void DetectClass() => Class = GetClass(Name);

    /// <summary>An equal class counts as better.</summary>
    public bool IsDeviceBetterThan(PerformanceClass cl) => Class >= cl;
}

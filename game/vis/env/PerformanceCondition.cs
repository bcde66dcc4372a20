using App.Shell;
using Lib.Core;

namespace App.Vis;

/// <summary>Switches its tree off on a device below a class.</summary>
public sealed class PerformanceCondition : Component
{
    public DeviceInfo.PerformanceClass LowerPerfClass;

    protected override void OnStart()
    {
        var affordable = Root.Instance.Device.IsDeviceBetterThan(LowerPerfClass);
        Owner.Tree().ForEach(member => member.Active = affordable);
    }
}

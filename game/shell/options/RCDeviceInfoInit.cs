using Lib.Core;

namespace App.Shell;

/// <summary>Names the weak device models, and detects this device's class.</summary>
public static class RCDeviceInfoInit
{
    public static void Init(DeviceInfo device)
    {
        device.DefaultClass = DeviceInfo.PerformanceClass.Hi;
        device.SetDeviceClass(DeviceInfo.PerformanceClass.Low, "iPhone4S", "iPadMini1Gen", "iPodTouch5Gen", "iPhone5", "iPad2Gen");
        device.DetectClass();
    }
}

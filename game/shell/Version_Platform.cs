namespace App.Shell;

/// <summary>The version that this client reports to the server. It speaks the Android client's dialect.</summary>
public static class Version_Platform
{
    public const string Version = Version_Android.Version;
    public const int BundleCode = Version_Android.BundleCode;

    public static bool Test => true;
}

/// <summary>The version of the Android client.</summary>
public static class Version_Android
{
    public const string Version = "0.8.0";
    public const int BundleCode = 10;
}

/// <summary>The version of the iOS client.</summary>
public static class Version_iOS
{
    public const string Version = "0.7.0";
    public const int BundleCode = 6;
}

/// <summary>The version of the macOS client.</summary>
public static class Version_OSX
{
    public const string Version = "0.0.1";
    public const int BundleCode = 6;
}

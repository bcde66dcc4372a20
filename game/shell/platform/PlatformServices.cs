namespace App.Shell;

/// <summary>The platform's outside services. They outlive a restart; unless the host hands some in, they are stand-ins.</summary>
public static class PlatformServices
{
    public static ISocialNetwork Social => Stage.Current.Host.Service<ISocialNetwork>(() => new LocalSocialNetwork());

    public static IPushService Push => Stage.Current.Host.Service<IPushService>(() => new LocalPushService());

    /// <summary>How a stand-in answers: in the next frame, as a real service never answers within the call.</summary>
    internal static void Later(Action answer) => Root.Instance.After(0, answer);

    /// <summary>A random id that this installation keeps under a key of the store.</summary>
    internal static string InstallationId(string key)
    {
        var saver = Root.Instance.DataSaver;
        if (!saver.HasKey(key))
            saver.Save(key, Guid.NewGuid().ToString("N"));

        return saver.GetString(key);
    }
}

/*
 * Holds the string keys that Options reads and writes in the key-value store. Changing a value
 * makes a player's stored choice look absent, so Options.Init saves the default under the new key.
 */
namespace App.Shell;

/// <summary>The keys under which options are stored.</summary>
public static class OptionsDefs
{
    public static class Options
    {
        public const string SfxEnabled = "SfxEnabled";
        public const string MusicEnabled = "MusicEnabled";
        public const string PushNotifEnabled = "PushNotifEnabled";
        public const string BlurEnabled = "BlurEnabled";
    }

    public static class Windows
    {
        public const string UnitDetailStats = "UnitStats";
    }
}

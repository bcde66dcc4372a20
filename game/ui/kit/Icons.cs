/*
 * Gives each square icon a name in code, so that callers pass a constant and the sprite's path is
 * spelled in one place. The constants join one of two private prefixes to a short file name at
 * compile time, while the class emblem's path is put together at run time from the unit's class.
 * The results are plain strings, which the Kit builders take as their icon argument; nothing here
 * loads a sprite or checks that one exists.
 */
namespace App.Ui;

/// <summary>The sprite paths of the interface's square icons.</summary>
public static class Icons
{
    /// <summary>
    /// The group up to Ticket is built on Resource, the next one on Folder, so moving a constant
    /// between them needs its prefix changed too.
    /// </summary>
    public const string Gems = Resource + "gems_02";
    public const string Gold = Resource + "gold";
    public const string Medal = Resource + "medal";
    public const string Trophy = Resource + "trophy";
    public const string Stamina = Resource + "stamina";
    public const string PvpStamina = Resource + "pvp_stamina";
    public const string Energy = Resource + "energy";
    public const string Xp = Resource + "xp";
    public const string Ticket = Resource + "ticket";

    public const string Alert = Folder + "alert";
    public const string ArrowDown = Folder + "arrow_down";
    public const string ArrowLeft = Folder + "arrow_left";
    public const string ArrowRight = Folder + "arrow_right";
    public const string ArrowUp = Folder + "arrow_up";
    public const string Attack = Folder + "attack";
    public const string Back = Folder + "back";
    public const string Bag = Folder + "bag";
    public const string Bell = Folder + "bell";
    public const string Chat = Folder + "chat";
    public const string Clock = Folder + "clock";
    /// <summary>
    /// Kit.CloseButton draws this one; Cross below is a separate sprite.
    /// </summary>
    public const string Close = Folder + "close";
    public const string Cooldown = Folder + "cooldown";
    public const string Cross = Folder + "cross";
    public const string Crown = Folder + "crown";
    public const string Defense = Folder + "defense";
    public const string Edit = Folder + "edit";
    public const string Eye = Folder + "eye";
    public const string Fast = Folder + "fast";
    public const string Friends = Folder + "friends";
    public const string Gear = Folder + "gear";
    public const string Gift = Folder + "gift";
    public const string Hammer = Folder + "hammer";
    public const string Health = Folder + "health";
    public const string Home = Folder + "home";
    public const string Info = Folder + "info";
    public const string Lock = Folder + "lock";
    public const string Mail = Folder + "mail";
    public const string Map = Folder + "map";
    public const string Minus = Folder + "minus";
    public const string Music = Folder + "music";
    public const string Pause = Folder + "pause";
    public const string Play = Folder + "play";
    public const string Plus = Folder + "plus";
    public const string Power = Folder + "power";
    public const string Quest = Folder + "quest";
    public const string Range = Folder + "range";
    public const string Refresh = Folder + "refresh";
    public const string Search = Folder + "search";
    public const string Skull = Folder + "skull";
    public const string Sound = Folder + "sound";
    public const string Speed = Folder + "speed";
    public const string Star = Folder + "star";
    /// <summary>
    /// Kit.StarSlot lays Star over this at the same size, so hiding the bright star uncovers the
    /// dim one.
    /// </summary>
    public const string StarOff = Folder + "star_off";
    public const string Tick = Folder + "tick";
    public const string Trash = Folder + "trash";

    /// <summary>
    /// Ends in a slash because names are appended directly. Class uses it too: "Tank" gives
    /// "Sprites/Ui/Icons/class_tank", and null gives "Sprites/Ui/Icons/class_ranger".
    /// </summary>
    private const string Folder = "Sprites/Ui/Icons/";
    /// <summary>
    /// Holds the start of the file name as well as the folder, so "gold" becomes
    /// "Sprites/ResourceIcons/img_icon_gold".
    /// </summary>
    private const string Resource = "Sprites/ResourceIcons/img_icon_";

    /// <summary>The emblem of a unit class; an unknown class counts as ranger, as its name does.</summary>
    public static string Class(string? unitClass) =>
        Folder + "class_" + (unitClass is "Tank" or "Sorcerer" or "Fighter" or "Wildcard" ? unitClass.ToLowerInvariant() : "ranger");
}

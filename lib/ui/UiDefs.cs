namespace Lib.Ui;

/// <summary>Names that the framework and the templates agree on.</summary>
public static class UiDefs
{
    /// <summary>A window's animation triggers, and the clip events that end its animations.</summary>
    public static class Triggers
    {
        public const string Open = "Open";
        public const string Close = "Close";
        public const string OpenFinished = "OpenFinished";
        public const string CloseFinished = "CloseFinished";
    }
}

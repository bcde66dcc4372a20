namespace Lib.Dbg.Con;

/// <summary>The developer console, as those who add windows to it see it.</summary>
public interface IConsoleWindow
{
    /// <param name="subWindowType">A kind of <see cref="ConsoleSubWindow"/>.</param>
    /// <param name="name">The window's title and the text of its button.</param>
    ConsoleSubWindow AddSubWindow(Type subWindowType, string name);
}

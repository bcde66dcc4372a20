namespace Lib.Ui;

/// <summary>The stack of open windows. A name selects a window's template and then identifies its one instance.</summary>
public interface IWindowManager
{
    /// <summary>Raised for each accepted request, with the name, the parameter, addBG and toFrontLayer.</summary>
    event Action<string, object?, bool, bool>? ActionOpenWindowCalled;

    event Action<string>? ActionCloseWindowCalled;

    bool UseBlurring { get; set; }

    /// <summary>Null while a window of that name is open or closing.</summary>
    WindowController? OpenWindow(string name, object? param = null, bool addBG = true, bool toFrontLayer = false, bool skipAnim = false);

    void CloseWindow(string name, bool immediately = false);

    /// <summary>A window that waits to open counts; one that is closing does not.</summary>
    bool IsOpen(string name);

    /// <summary>The top window.</summary>
    WindowController? GetActualWindow();

    WindowController? GetWindow(string windowName);
}

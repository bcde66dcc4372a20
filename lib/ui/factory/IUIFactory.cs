namespace Lib.Ui;

/// <summary>Makes interface components from templates, named after the template and with their texts resolved.</summary>
public interface IUIFactory
{
    /// <summary>Null when exactly this class has no folder, or the folder no such template.</summary>
    T? Create<T>(string uiComponent) where T : Component;

    IEnumerator<Wait> CreateAsync<T>(Action<T?> onFinished, string uiComponent) where T : Component;
}

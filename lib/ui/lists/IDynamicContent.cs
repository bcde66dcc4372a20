namespace Lib.Ui;

/// <summary>The costly part of a list row, which exists only while the row is in or near the view.</summary>
public interface IDynamicContent
{
    void Release();

    void Load(object? data);
}

using System.Reflection;

namespace Lib;

/// <summary>Reads and writes public properties by name.</summary>
public static class Reflection
{
    public static T? GetValue<T>(object inputObject, string propertyName) =>
        Property(inputObject, propertyName).GetValue(inputObject) is { } value ? (T)value : default;

    public static void SetValue(object inputObject, string propertyName, object? propertyVal) =>
        Property(inputObject, propertyName).SetValue(inputObject, propertyVal);

    private static PropertyInfo Property(object owner, string name) =>
        owner.GetType().GetProperty(name) ?? throw new NullReferenceException($"{owner.GetType().Name} has no property {name}");
}

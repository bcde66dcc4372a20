/*
 * Walks a type's instance fields by reflection and filters them two ways: by authoring marks for
 * components, by possible references for records. Both results are cached in static concurrent
 * dictionaries, so stages share them. MayRefer and ReferenceFields call each other to look inside
 * nested structs.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Engine.Scene;

/// <summary>Which fields of a type a copy has to look at; worked out once a type.</summary>
internal static class CopyPlan
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Authored = new();
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> References = new();

    public static FieldInfo[] AuthoredFields(Type component) =>
        Authored.GetOrAdd(component, static type => [.. AllFields(type).Where(IsAuthored)]);

    /// <summary>The fields of a record that a shallow clone does not settle.</summary>
    public static FieldInfo[] ReferenceFields(Type record) =>
        References.GetOrAdd(record, static type => [.. AllFields(type).Where(field => MayRefer(field.FieldType))]);

    /// <summary>
    /// A class answers true unseen, so cyclic classes cannot loop; a struct is searched field by
    /// field. Primitives must stop here, as int itself holds an int field.
    /// </summary>
    public static bool MayRefer(Type type) =>
        type.IsValueType ? !type.IsPrimitive && !type.IsEnum && ReferenceFields(type).Length > 0 : type != typeof(string);

    /// <summary>
    /// A lambda that captures only an int yields false, having no reference to redirect.
    /// </summary>
    public static bool IsClosure(Type type) => type.IsDefined(typeof(CompilerGeneratedAttribute)) && ReferenceFields(type).Length > 0;

    /// <summary>The engine's own classes (sprites, clips, templates) and the runtime's are assets.</summary>
    public static bool IsShared(Type type) =>
        type.Assembly == typeof(CopyPlan).Assembly
        || type.IsAssignableTo(typeof(ISharedAsset))
        || type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true;

    /// <summary>
    /// DeclaredOnly plus this climb finds private base fields, which reflection on the derived type
    /// omits, and lists no field twice.
    /// </summary>
    private static IEnumerable<FieldInfo> AllFields(Type? type) =>
        type is null ? [] : type.GetFields(Declared).Concat(AllFields(type.BaseType));

    private static bool IsAuthored(FieldInfo field)
    {
        // Tested first, so this mark wins even on a public field.
        if (field.IsDefined(typeof(RunTimeAttribute)))
            return false;
        if (field.IsPublic || field.IsDefined(typeof(AuthoredAttribute)))
            return true;

        // The compiler names the field behind a property <Name>k__BackingField.
        var property = field.Name.StartsWith('<')
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)
            : null;
        // Other generated fields, such as captured constructor parameters, find no property and
        // end here too.
        if (property?.GetMethod is not { IsPublic: true } || property.IsDefined(typeof(RunTimeAttribute)))
            return false;

        // A private setter gives false; a property without any setter passes only if its object is
        // filled in place, such as a List.
        return property.SetMethod is { IsPublic: true } || (property.SetMethod is null && IsFilledInPlace(property.PropertyType));
    }

    private static bool IsFilledInPlace(Type type) =>
        type == typeof(Signal) || (type.IsGenericType && type.IsClass && type.Namespace == typeof(List<>).Namespace);
}

namespace Engine.Scene;

/// <summary>Makes a non-public field of a component part of its copies. On an auto-property write <c>[field: Authored]</c>.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>Keeps a public field or property of a component out of its copies.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class RunTimeAttribute : Attribute;

/// <summary>Marks a class whose instances copies of a tree share, as they share sprites and clips.</summary>
public interface ISharedAsset;

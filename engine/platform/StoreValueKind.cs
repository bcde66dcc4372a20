namespace Engine.Platform;

/// <summary>The type of a stored value.</summary>
public enum StoreValueKind
{
    Text,
    Int,
    Float,
}

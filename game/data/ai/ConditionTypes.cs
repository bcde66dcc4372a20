namespace App.Data;

/// <summary>The comparison noted on a transition.</summary>
public enum ConditionTypes
{
    LessThan,
    LessOrEqual,
    Equal,
    EqualOrGreater,
    Greater,
}

namespace App.Battle;

/// <summary>A sweep from left to right over the edges of status fields. A field excludes its left edge and includes its right.</summary>
public sealed class AuraEvaluator
{
    private readonly int[] states = new int[Enum.GetValues<UnitStatuses>().Length];
    private readonly List<AuraFieldMark> fields = [];
    private int moveIndex;

    public void Reset()
    {
        fields.Clear();
        Array.Clear(states);
    }

    public void AddAuraField(UnitStatuses type, float left, float right)
    {
        fields.Add(new(left, Toggle: true, type));
        fields.Add(new(right, Toggle: false, type));
    }

    public void Preprocess()
    {
        fields.Sort((a, b) => a.Position.CompareTo(b.Position));
        moveIndex = 0;
    }

    public void MoveTo(float distance)
    {
        for (; moveIndex < fields.Count && distance > fields[moveIndex].Position; moveIndex++)
            states[(int)fields[moveIndex].StatusType] += fields[moveIndex].Toggle ? 1 : -1;
    }

    public bool Covers(UnitStatuses status) => states[(int)status] > 0;

    private readonly record struct AuraFieldMark(float Position, bool Toggle, UnitStatuses StatusType);
}

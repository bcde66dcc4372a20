namespace App.Battle;

/// <summary>A sweep from left to right over the edges of status fields. A field excludes its left edge and includes its right.</summary>
public sealed class AuraEvaluator
{
    private readonly int[] _states = new int[Enum.GetValues<UnitStatuses>().Length];
    private readonly List<AuraFieldMark> _fields = [];
    private int _moveIndex;

    public void Reset()
    {
        _fields.Clear();
        Array.Clear(_states);
    }

    public void AddAuraField(UnitStatuses type, float left, float right)
    {
        _fields.Add(new(left, Toggle: true, type));
        _fields.Add(new(right, Toggle: false, type));
    }

    public void Preprocess()
    {
        _fields.Sort((a, b) => a.Position.CompareTo(b.Position));
        _moveIndex = 0;
    }

    public void MoveTo(float distance)
    {
        for (; _moveIndex < _fields.Count && distance > _fields[_moveIndex].Position; _moveIndex++)
            _states[(int)_fields[_moveIndex].StatusType] += _fields[_moveIndex].Toggle ? 1 : -1;
    }

    public bool Covers(UnitStatuses status) => _states[(int)status] > 0;

    private readonly record struct AuraFieldMark(float Position, bool Toggle, UnitStatuses StatusType);
}

using Lib.ECS;

namespace App.Battle;

/// <summary>How fast time passes for each entity. Changes add and subtract, so overlapping ones cancel in any order.</summary>
public sealed class TimeComponentList(EntityManager manager) : ComponentList<Times>("Time", manager)
{
    public event Action<int, Times>? OnChanged;

    public void IncreaseMovementBy(int entity, float coef) => Shift(entity, coef, 0);

    public void DecreaseMovementBy(int entity, float coef) => Shift(entity, -coef, 0);

    public void IncreaseAttackBy(int entity, float coef) => Shift(entity, 0, coef);

    public void DecreaseAttackBy(int entity, float coef) => Shift(entity, 0, -coef);

    public void IncreaseAllBy(int entity, float coef) => Shift(entity, coef, coef);

    public void DecreaseAllBy(int entity, float coef) => Shift(entity, -coef, -coef);

    private void Shift(int entity, float movement, float attack)
    {
        this[entity] = new(this[entity].Movement + movement, this[entity].Attack + attack);
        OnChanged?.Invoke(entity, this[entity]);
    }
}

/// <summary>Multipliers of elapsed time for walking and for attacking.</summary>
public readonly record struct Times(float Movement, float Attack)
{
    public static Times Normal => new(1, 1);

    public int MovementTime(int elapsedMs) => (int)(Movement * elapsedMs);

    public int AttackTime(int elapsedMs) => (int)(Attack * elapsedMs);
}

namespace App.Vis;

/// <summary>Makes a battle's bodies and effects beforehand, so that nothing is built in the thick of it.</summary>
public interface IBattlePool
{
    void Init(Context context, FactoryConfig battleFactoryConfig);

    void Release();

    /// <summary>A routine for what can wait until the battle has begun.</summary>
    IEnumerator<Wait> FinishPooling();

    /// <summary>A routine for what the battle needs before it begins.</summary>
    IEnumerator<Wait> PoolMinimalCount(Action<RCBattleResult> poolResult);
}

/// <summary>The areas of the boxes of a battle's smallest and largest unit.</summary>
public readonly record struct RCBattleResult(float MinVisualSize, float MaxVisualSize);

namespace App.Screens.Battle;

/// <summary>Goes once around the board, lighting each bulb in a colour or, without one, putting it out.</summary>
public sealed class TurnBulbOneByOne(EffectSequenceController board, int startIndex, float interval, Color? color) : EffectsSequence(board)
{
    protected override IEnumerable<Wait> StartMainRoutine()
    {
        foreach (var bulb in Board.Bulbs.Skip(startIndex).Concat(Board.Bulbs.Take(startIndex)))
        {
            if (color is { } light)
                bulb.SetCustomColor(light);
            bulb.Turn(color is not null, animate: true);
            if (interval > 0)
                yield return Wait.Seconds(interval);
        }
    }
}

using App.Battle;

namespace App.Ai;

/// <summary>Something that an opponent is to do at a battle time, in milliseconds.</summary>
public abstract record BaseAICommand(int ScheduledTime)
{
    public abstract void Execute();
}

/// <summary>Presses a button, if it is available by then.</summary>
public sealed record PressButton(IBattleUiButtonModel Button, int ScheduledTime) : BaseAICommand(ScheduledTime)
{
    public override void Execute() => Button.TryUse();
}

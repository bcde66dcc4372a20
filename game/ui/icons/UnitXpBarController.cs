using App.User;
using Lib.Ui;

namespace App.Ui;

/// <summary>Shows a unit's or the player's experience within its level, and counts a gain up frame by frame, level by level.</summary>
public sealed class UnitXpBarController : Controller
{
    /// <summary>The percentage of the shown level's need that is counted each frame.</summary>
    public float BarStepSpeed = 5;

    private UnitInfo? unitStats;
    private float actualXP, levelUpXP, uncounted;
    private int actualLevel, maxLevel;

    /// <summary>Told each level that the count reaches.</summary>
    [RunTime]
    public Action<int>? OnLevelUp { get; set; }

    /// <summary>Told the experience within the level and the level's need after each step below the cap.</summary>
    [RunTime]
    public Action<float, float>? OnXpUp { get; set; }

    /// <summary>Not raised for a gain of 0.</summary>
    [RunTime]
    public Action? OnFinished { get; set; }

    [RunTime]
    public bool IsPlaying { get; set; }

    public UnitXpBarView View => Require<UnitXpBarView>();

    private IUser User => Context.User;

    /// <summary>Shows where the count will begin, without starting it. With no unit the bar is the player's.</summary>
    public void Init(float actualXp, float xpGained, int level, UnitInfo? stats)
    {
        (IsPlaying, actualXP, uncounted, unitStats) = (false, actualXp, xpGained, stats);
        maxLevel = stats is null ? User.Data.Globals.MaxSummonerLevel : User.Data.Globals.MaxUnitLevel(stats);
        SetLevel(level);
        SetBarProgress(actualXP, levelUpXP);
    }

    public void StartAnimation() => IsPlaying = true;

    public void StopAnimation() => IsPlaying = false;

    public void SetFullBar() => View.SetXpBar(1, Context.Text("STR_UNIT_PROGRESS_MAX"));

    public void SetBarProgress(float xp, float levelUpXp) =>
        View.SetXpBar(xp > 0 ? xp / levelUpXp : 0, $"{(int)xp}/{(int)levelUpXp} {Context.Text("STR_XP")}");

    protected override void Update()
    {
        if (IsPlaying && uncounted > 0)
            UpdateXpBar();
    }

    private void UpdateXpBar()
    {
        var step = Math.Min(levelUpXP * BarStepSpeed / 100, uncounted);
        uncounted -= step;
        actualXP += step;
        if (actualXP >= levelUpXP)
        {
            actualXP -= levelUpXP;
            ReachLevel(Math.Min(actualLevel + 1, maxLevel));
        }

        if (uncounted <= 0)
            EndOnModel();

        if (actualLevel < maxLevel)
        {
            OnXpUp?.Invoke(actualXP, levelUpXP);
            SetBarProgress(actualXP, levelUpXP);
        }
        else
        {
            SetFullBar();
            IsPlaying = false;
        }

        if (!IsPlaying)
            OnFinished?.Invoke();
    }

    private void EndOnModel()
    {
        var (xp, level) = unitStats is null ? (User.CurrentXp, User.Level) : (unitStats.CurrentXp, unitStats.Level);
        (actualXP, IsPlaying) = (xp, false);

        // Rounding can leave the count a hair short of a level that the gain reaches exactly.
        if (level > actualLevel)
            ReachLevel(level);
        else
            SetLevel(level);
    }

    private void ReachLevel(int level)
    {
        SetLevel(level);
        OnLevelUp?.Invoke(level);
    }

    private void SetLevel(int level)
    {
        actualLevel = level;
        levelUpXP = unitStats is null ? User.Data.UserLevels[level - 1].XPNeeded : User.Data.Utils.ScaleXp(unitStats.Definition, level);
    }
}

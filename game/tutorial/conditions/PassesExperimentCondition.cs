using App.Shell;

namespace App.Tutorials;

/// <summary>The server has switched an experiment on for this player.</summary>
public sealed class PassesExperimentCondition(string experiment) : Condition
{
    public override bool IsFulfilled() => Root.Instance.Experimentation.Passes(experiment);
}

/*
 * Looks up the stored mission afresh at each check and runs the given property tests on it.
 */
using App.Data;
using App.Screens.Battle;
using App.Shell;

namespace App.Tutorials;

/// <summary>The mission last chosen on the map has all these properties.</summary>
public sealed class MissionCondition(params PropertyCondition<Mission>[] propertyConds) : Condition
{
    public static MissionCondition WithId(string id) => new(new StringPropertyCondition<Mission>(mission => mission.Id, id));

    /// <summary>
    /// False while no Mission is stored; with no property tests, any stored mission passes.
    /// </summary>
    public override bool IsFulfilled() =>
        Root.Instance.PersistentData.GetData(BattleHandOver.SelectedMission) is Mission mission
            && propertyConds.All(property => property.IsFulfilled(mission));
}

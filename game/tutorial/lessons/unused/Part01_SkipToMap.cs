using App.Ui;
using App.User;
using Lib.Ui;
using Lib.Ui.Evt;

namespace App.Tutorials;

/// <summary>Takes a player who starts in the village straight to the map. Not in the registry.</summary>
public static class Part01_SkipToMap
{
    public static Part Create(UiContext context, string id) => new(id)
    {
        StartTrigger = Stages.InVillage,
        Conditions = [new UserCondition(context.User, new IntPropertyCondition<IUser>(user => user.Level, 1))],
        StartActions =
            [new LoadSceneAction(RCUiConfig.Scene.Map) { ExtraAction = new Event(Types.ActionFinished, RCTutorial.SkipToMap).Send }],
        EndTrigger = new Trigger(Types.ActionFinished, RCTutorial.SkipToMap),
    };
}

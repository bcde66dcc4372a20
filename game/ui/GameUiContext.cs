using App.User;
using App.Vis;
using Lib.Ui;

namespace App.Ui;

/// <summary>The interface context with the services that only the game knows.</summary>
public sealed class GameUiContext : UiContext
{
    public required UiManager UiManager { get; init; }

    public IUiBattleFactory UiBattleFactory => field ??= new UiBattleFactory(new UiBattleFactory.Config(), this);

    /// <summary>Null until the boot has finished.</summary>
    public IUser? Player { get; set; }
}

/// <summary>Lets any controller reach the game's services through its context.</summary>
public static class GameUiServices
{
    extension(UiContext context)
    {
        public IUser User => ((GameUiContext)context).Player ?? throw new InvalidOperationException("The boot has not finished.");

        public UiManager UiManager => ((GameUiContext)context).UiManager;

        public IUiBattleFactory UiBattleFactory => ((GameUiContext)context).UiBattleFactory;
    }
}

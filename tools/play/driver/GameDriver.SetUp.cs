using App.Data;
using App.Net;

namespace Tools.Play;

// Short cuts to a richer profile. They are real requests, so the server knows of all that they give.
public sealed partial class GameDriver
{
    private const string TenUnits = "Infused_Summoning_Orb10";

    public GameDriver Request(Action<INetActions> send)
    {
        send(User.Actions);
        return Settle();
    }

    /// <summary>Level 10, the campaign won, a unit of every family, fifty of every item, and plenty of each currency.</summary>
    public GameDriver Enrich() => Request(actions => actions.ApplyCheat(content: true, inbox: false, null)).AddCash();

    public GameDriver AddCash() => Request(actions => actions.ApplyCheat(content: false, inbox: false, null));

    /// <summary>Summons until the player owns at least so many units.</summary>
    public GameDriver WithUnits(int count)
    {
        while (User.Units.Count < count)
        {
            var owned = User.Units.Count;
            AddCash().Request(actions => actions.SummonUnits(TenUnits, payWithGems: true, null));
            // A refused or unanswered summons would otherwise be asked for again and again.
            if (User.Units.Count == owned)
                throw Failure($"A summons brought no unit, so there are {owned} of {count}.");
        }

        return this;
    }

    /// <summary>Invents materials "Sample0"... to fill a list, as the game has too few kinds. Only the client knows of these.</summary>
    public GameDriver WithSampleItems(int count)
    {
        var models = Data.Items.Values.ToList();
        for (var i = 0; i < count; i++)
        {
            var (id, model) = ($"Sample{i}", models[i % models.Count]);
            Data.Items[id] = new ItemDefinition { Id = id, Name = model.Name, IconName = model.IconName, Rarity = model.Rarity };
            User.Items[id] = i + 2;
        }

        return this;
    }
}

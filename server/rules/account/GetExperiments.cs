/*
 * Answers for each distinct name asked about: cheat_enabled follows the server's practice setting,
 * the others the house rules, where an unlisted name counts as off.
 */
namespace Server;

/// <summary>Tells which optional features are on.</summary>
internal sealed record GetExperiments(string?[] Experiments) : IQuery
{
    /// <summary>
    /// Distinct is needed because ToDictionary throws on a repeated key.
    /// </summary>
    public object Run(Turn turn) => new
    {
        experiments = Ids.Given(Experiments).Distinct().ToDictionary(
            name => name,
            name => name == "cheat_enabled" ? turn.Realm.AllowsPractice : turn.Realm.Rules.Experiments.GetValueOrDefault(name)),
    };
}

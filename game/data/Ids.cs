using System.Globalization;
using System.Text.RegularExpressions;

namespace App.Data;

/// <summary>Conventions of the ids in the database.</summary>
public static partial class Ids
{
    /// <summary>The ids of those optional slots that are filled, in order.</summary>
    public static List<string> Given(params string?[] slots) => [.. slots.OfType<string>().Where(id => id.Length > 0)];

    /// <summary>The first run of digits in an id, which numbers the levels of spells and upgrades.</summary>
    public static int? FirstNumber(string id) =>
        Digits().Match(id) is { Success: true } match ? int.Parse(match.ValueSpan, CultureInfo.InvariantCulture) : null;

    [GeneratedRegex("[0-9]+")]
    private static partial Regex Digits();
}

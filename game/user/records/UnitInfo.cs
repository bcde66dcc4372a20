/*
 * Stores one owned unit's saved state and computes its battle values from the game definitions.
 * SetUnitDefinition binds the unit; after that, the stats combine the definition with level and
 * equipped perks through the scaling rules in DBUtils. Computed values are left out of the JSON
 * and worked out on each read, so level and perk changes show at once.
 */
using App.Data;
using Newtonsoft.Json;

namespace App.User;

/// <summary>One owned unit. Its computed values need <see cref="SetUnitDefinition"/> first.</summary>
public sealed class UnitInfo : IOwnedUnit
{
    private IData? data;
    private UnitDefinition? cachedDef;

    public UnitInfo()
    {
    }

    /// <summary>
    /// Copies the perk list, so equipping the copy leaves the source alone, but shares the
    /// definitions. A copy of a bound unit is bound too.
    /// </summary>
    public UnitInfo(UnitInfo source)
    {
        Id = source.Id;
        DefinitionId = source.DefinitionId;
        TimeOfAcquisition = source.TimeOfAcquisition;
        Level = source.Level;
        CurrentXp = source.CurrentXp;
        Tier = source.Tier;
        EquippedPerks = [.. source.EquippedPerks];
        Hidden = source.Hidden;
        data = source.data;
        cachedDef = source.cachedDef;
    }

    public string Id { get; set; } = "";

    public string DefinitionId { get; set; } = "";

    /// <summary>Unix seconds; 0 for the units that the server sends.</summary>
    public int TimeOfAcquisition { get; set; }

    public int Level { get; set; }

    public int CurrentXp { get; set; }

    public int Tier { get; set; }

    public List<string> EquippedPerks { get; set; } = [];

    public bool Hidden { get; set; }

    [JsonIgnore]
    public UnitDefinition Definition => cachedDef ?? throw Unbound();

    [JsonIgnore]
    public byte Stars => Definition.Stars;

    [JsonIgnore]
    public float Speed => Definition.MovementSpeed;

    /// <summary>Seconds of one whole attack cycle.</summary>
    [JsonIgnore]
    public float GetAttackSpeed => Definition.AttackCooldown + Definition.AttackSpeed;

    [JsonIgnore]
    public int Attack => Rules.ScaleAttack(Definition, Level, EquippedPerks);

    [JsonIgnore]
    public int Health => Rules.ScaleHealth(Definition, Level, EquippedPerks);

    /// <summary>The energy that summoning the unit takes.</summary>
    [JsonIgnore]
    public int Cost => Rules.ScaleCost(Definition, Level, EquippedPerks);

    private DBUtils Rules => data?.Utils ?? throw Unbound();

    public void SetUnitDefinition(IData definitions)
    {
        // The definition is cached, so changing DefinitionId later has no effect on the stats
        // until this is called again.
        cachedDef = definitions.Units[DefinitionId];
        data = definitions;
    }

    /// <summary>
    /// Equipped perks are checked first, so an unbound unit throws here only when the perk is not
    /// among them.
    /// </summary>
    public bool HasPerk(string perkId) => EquippedPerks.Contains(perkId) || Definition.Perks.Contains(perkId);

    private InvalidOperationException Unbound() => new($"Unit {Id} ({DefinitionId}) is not bound to the game definitions.");
}

using Lib.Core;

namespace App.Vis;

/// <summary>The flourishes that a hit by each type of weapon may show.</summary>
public sealed class SfxVisualList : Component
{
    public List<WeaponTypeSfx> Effects = [];

    public string? GetRandomEffect(string weaponType) =>
        Effects.Find(entry => entry.WeaponType.ToString() == weaponType)?.SfxEffects.Random();

    /// <summary>The names, at least one, are those of status effects.</summary>
    public sealed record WeaponTypeSfx(PrototypeDefs.WeaponType WeaponType, List<string> SfxEffects);
}

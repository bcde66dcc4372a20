namespace App.Data;

/// <summary>The standing of an enemy unit.</summary>
public enum UnitClasses
{
    Regular,
    Miniboss,
    Boss,
}

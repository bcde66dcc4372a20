/*
 * Gives the list benchmark a team editor filled with units, wheeled three notches a turn, 210 in
 * all.
 */
using System.Numerics;
using Tools.Play;

namespace Tools.Bench;

/// <summary>The team editor's cards.</summary>
public sealed class UnitListBenchmark : ListBenchmark
{
    public override string Name => "unit-list";

    protected override float Notches => 3;

    protected override void PointAtList(GameDriver game) => game.WithUnits(Entries).Load("TeamManagement").MoveTo(new Vector2(640, 120));
}

using System.Xml.Linq;

namespace App.Figures;

/// <summary>One cut-out of a figure. The piece named like its joint also says where that joint is and what it hangs from.</summary>
/// <param name="Stars">The grades that wear the piece; null for all.</param>
/// <param name="Health">The percentages of health at which it shows; null for all.</param>
/// <param name="Slot">The choice, such as "Hair", of which it is a variant.</param>
public sealed record FigurePiece(
    string Id, string Joint, string? Parent, Vector2 Pivot, float Top, WholeRange? Stars, WholeRange? Health, string? Slot)
{
    public bool IsWornAt(int stars) => Stars?.Contains(stars) ?? true;

    internal static FigurePiece Read(XElement group)
    {
        var id = group.Text("id")!;
        return new FigurePiece(
            id,
            group.Text("data-joint") ?? id,
            group.Text("data-parent"),
            group.Point("data-pivot"),
            group.Point("data-box").Y,
            group.Span("data-stars"),
            group.Span("data-health"),
            group.Text("data-slot"));
    }
}

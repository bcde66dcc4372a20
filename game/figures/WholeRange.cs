namespace App.Figures;

/// <summary>The whole numbers from one to another, both included.</summary>
public readonly record struct WholeRange(int From, int To)
{
    public IEnumerable<int> Values => Enumerable.Range(From, To - From + 1);

    public bool Contains(int value) => From <= value && value <= To;
}

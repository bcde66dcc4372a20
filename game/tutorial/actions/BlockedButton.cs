using Lib.Ui.Comp;

namespace App.Tutorials;

/// <summary>
/// Remembers the state in which each block found a button. Blocks overlap, as when a lesson starts during the map's unlock
/// animation, and may end in either order: the button still comes out as it went in.
/// </summary>
internal sealed class BlockedButton : Component
{
    private readonly List<(EnableAllButtons Block, bool Found)> holds = [];

    public BlockedButton Hold(EnableAllButtons block)
    {
        holds.Add((block, Require<CButton>().Interactable));
        return this;
    }

    public void Release(EnableAllButtons block)
    {
        var index = holds.FindIndex(hold => hold.Block == block);
        if (index < 0)
            return;

        var found = holds[index].Found;
        holds.RemoveAt(index);
        if (index < holds.Count)
            holds[index] = (holds[index].Block, found);
        else
            Get<CButton>()?.Interactable = found;
    }
}

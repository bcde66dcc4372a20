using Lib.Core;

namespace App.WorldMap;

/// <summary>The parent of the map's episodes.</summary>
public sealed class EpisodeList : BehaviourGod
{
    public List<EpisodeController> Episodes = [];
}

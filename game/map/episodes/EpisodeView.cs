using Lib.Core;

namespace App.WorldMap;

/// <summary>Marks the object that holds an episode's scenery.</summary>
public sealed class EpisodeView : BehaviourGod;

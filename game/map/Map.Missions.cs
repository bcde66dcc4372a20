/*
 * Keeps the mission markers of the shown difficulty, decides which one is selected and where the
 * camera starts. LayOutEpisodes rebuilds the table from the player's progress, so the difficulty
 * must be set before it runs. SetDefaultPosition then picks a marker from that table, and also
 * needs the extent that InitMap works out from Episodes. Markers without progress stay in the
 * table but are inactive, and FindMission filters them out.
 */
using App.User;

namespace App.WorldMap;

// The markers, and which of them holds the camp.
public sealed partial class Map
{
    /// <summary>
    /// Turned into the id of the shown difficulty before each lookup. The layout must contain this
    /// mission, because SetDefaultPosition fetches it with an indexer that throws when it is
    /// missing.
    /// </summary>
    private const string FirstMissionId = "ep01_main01";

    /// <summary>By their id in the shown difficulty, from left to right.</summary>
    private readonly OrderedDictionary<string, MissionController> missions = [];

    public IReadOnlyList<EpisodeController> Episodes { get; private set; } = [];

    public MissionController? SelectedMission { get; private set; }

    /// <summary>Null when the map shows no marker for it.</summary>
    public MissionController? FindMission(string? missionId) =>
        missions.GetValueOrDefault(missionId ?? "") is { Owner.Active: true } marker ? marker : null;

    public MissionController? GetSelectedMission() => missions.Values.FirstOrDefault(marker => marker.Selected);

    /// <summary>With <paramref name="flagOnly"/>, the tents stay where they are, for an animation to move.</summary>
    public void SetMissionSelected(string missionId, bool flagOnly, bool save)
    {
        if (save)
            Store.Save(MapUtils.SelectedMissionKey(MissionDifficulty), missionId);

        // Unlike FindMission, the indexer accepts a hidden marker and throws on an unknown id.
        SelectedMission = missions[missionId];
        foreach (var marker in missions.Values)
            marker.SetSelection(marker == SelectedMission, initial: true, flagOnly);
    }

    public void CenterMapToMission(string missionId)
    {
        if (FindMission(missionId) is { } marker)
            MapCamera.SetPosition(marker.Transform.Position.XY());
    }

    /// <summary>As if the player had tapped it.</summary>
    public void SelectMission(string missionId)
    {
        // Goes through the tap handler, so its refusals hold here too: input switched off, a
        // locked mission, or a last touch that travelled 10 pixels or more.
        if (FindMission(missionId) is { } marker)
            handler.OnLevelClick(marker);
    }

    /// <summary>
    /// A completed mission shows its record whatever its state, an unlocked one shows zero stars,
    /// and the rest show none at all.
    /// </summary>
    private static void SetStars(MissionController marker)
    {
        if (User.Progress.CompletedMissions.TryGetValue(marker.Id, out var record))
            marker.StarController.SetStars(record.StarCount, animate: false);
        else if (marker.Param?.State == Def.MissionState.Unlocked)
            marker.StarController.SetStars(0, animate: false);
        else
            marker.StarController.SetVisible(false);
    }

    private void LayOutEpisodes()
    {
        var progress = User.GetMapProgress(MissionDifficulty);
        Episodes = [.. EpisodesTransform.Children.Select(child => child.Require<EpisodeController>())];
        foreach (var episode in Episodes)
            episode.Init(MissionObjectTemplate);

        // Add throws on a duplicate id, so the table must be emptied before the markers are laid
        // out again.
        missions.Clear();
        foreach (var marker in Episodes.SelectMany(episode => episode.MissionCtrls))
        {
            // The id is rewritten first, since the table, the progress and the mission data are
            // all looked up by it.
            marker.Owner.Name = marker.Id = MapUtils.ReIdMission(marker.Id, MissionDifficulty);
            missions.Add(marker.Id, marker);
            marker.Owner.Active = false;
            if (progress.TryGetValue(marker.Id, out var param))
                ShowMarker(marker, param);
        }
    }

    private void ShowMarker(MissionController marker, Def.MissionParam param)
    {
        marker.Owner.Active = true;
        marker.Init(param, User.Data.Missions.GetValueOrDefault(marker.Id));
        marker.FriendPhoto.InitFromFriendList([]);
        SetStars(marker);
        marker.ClickAction = handler.OnLevelClick;
    }

    /// <summary>
    /// The camp goes to the stored mission if its marker is shown, else to the furthest unlocked
    /// one, else to the first. A visit overrides this only when the centred mission's episode is
    /// finished; the camera goes to the centred mission either way.
    /// </summary>
    private void SetDefaultPosition(string? centeredId, bool moveTant)
    {
        // Other screens name a mission by its Normal id, whatever the map shows.
        var centered = FindMission(MapUtils.ReIdMission(centeredId ?? "", MissionDifficulty));
        var first = missions[MapUtils.ReIdMission(FirstMissionId, MissionDifficulty)];
        var chosen = FindMission(Store.GetString(MapUtils.SelectedMissionKey(MissionDifficulty))) ?? FurthestUnlocked() ?? first;

        var visiting = centered is not null && moveTant;
        if (visiting && MapUtils.IsEpisodeFinished(centered!.Id))
            chosen = centered;
        // A visit is not saved, so the stored choice is still there next time.
        SetMissionSelected(chosen.Id, flagOnly: false, save: !visiting);

        var target = centered ?? chosen;
        // For the first mission the camera is sent to the map's left edge, and clamping then
        // brings the whole view inside the border.
        MapCamera.SetPosition(target == first
            ? new Vector2(extent.XMin, extent.Center.Y)
            : new Vector2(target.Transform.Position.X, MapCamera.Position.Y));
    }

    private MissionController? FurthestUnlocked() => missions.Values
        .Where(marker => marker is { Owner.Active: true, Param.State: Def.MissionState.Unlocked })
        .MaxBy(marker => marker.Transform.Position.X);
}

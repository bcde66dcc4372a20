using App.Shell;
using Engine.Input;
using Lib.Core;
using Lib.Vis;

namespace App.WorldMap;

/// <summary>One region of the map. It puts a marker on each of its slots; its box collider only gives its extent.</summary>
public sealed class EpisodeController : BehaviourGod
{
    public Vector2 Size { get; private set; }

    public Vector2 Offset { get; private set; }

    public List<MissionController> MissionCtrls { get; private set; } = [];

    public Vector2 Center => Transform.Position.XY() + Offset;

    public Rectangle2 Rect => new(Center, Size);

    public SpriteStreamer SpriteStreamer => field ??= Require<SpriteStreamer>();

    public static void ClearSlots(IEnumerable<Slot> slots)
    {
        foreach (var slot in slots)
        {
            slot.Owner.DestroyChildren();
            slot.MissionContoller = null;
        }
    }

    /// <summary>Takes the marker's template. A second call keeps the markers and gives them their Normal ids back.</summary>
    public override void Init(object? missionTemplate)
    {
        MissionCtrls = [.. GetAllInChildren<Slot>().Select(slot => Fill(slot, (Template)missionTemplate!))];

        var box = Require<BoxCollider>();
        (Size, Offset, box.Enabled) = (box.Size, box.Offset, false);
    }

    public bool IsVisible(Rectangle2 area) => Rect.IsOverlap(area);

    public void Release(ISpriteStreamerCache? cache)
    {
        SpriteStreamer.StopAllAsyncLoadings();
        SpriteStreamer.NullSpriteRenderers(cache);
    }

    private static MissionController Fill(Slot slot, Template template)
    {
        var marker = slot.MissionContoller ??= Root.Instance.Res.Instantiate(template).Require<MissionController>();
        marker.Owner.SetParent(slot.Owner);
        marker.Transform.LocalPosition = Vector3.Zero;
        marker.Id = slot.MissionId;
        marker.SetNumber(slot.Number);
        return marker;
    }
}

/*
 * Shows a fold-out pile of friends' photos, one frame for each friend, cloned from the centre
 * picture. InitFromFriendList picks the friends and rebuilds the frames, then a routine fills in
 * the photos one by one. The friend and frame lists are matched by position. OnCreate has to run
 * before SetPosition, since it looks up the two pivots.
 */
using App.Ui;
using App.User;
using Engine.Drawing;
using Engine.Input;

namespace App.WorldMap;

/// <summary>The pictures of the friends who have reached a mission, piled up over its marker.</summary>
public sealed class FriendPhoto : FoldingStack, IPressHandler
{
    private const int PhotoSize = 130;

    /// <summary>Of the centre picture; the frames go below it.</summary>
    public int FrameMinSortingOrder;

    private readonly List<SceneObject> friendFrameList = [];
    private List<Friend> friendList = [];
    private Transform upPivotTransform = null!, downPivotTransform = null!;

    protected override IReadOnlyList<SceneObject> Items => friendFrameList;

    protected override IReadOnlyList<int> OrderToIndexMapping { get; } = [5, 1, 2, 3, 0, 7, 8, 6];

    /// <summary>With no picture to show, it hides until <see cref="FoldingStack.Enable"/> is called.</summary>
    public void InitFromFriendList(IEnumerable<Friend> friends)
    {
        var withPhoto = friends.Where(friend => !string.IsNullOrEmpty(friend.Customization.ProfilePhotoUrl));
        // Friends without a photo are filtered out first and so take no place. The mapping has
        // eight entries, so a ninth friend with a photo is left out.
        friendList = [.. withPhoto.Take(OrderToIndexMapping.Count)];
        if (friendList.Count == 0)
        {
            Disable();
            return;
        }

        friendFrameList.ForEach(frame => frame.Destroy());
        friendFrameList.Clear();
        friendFrameList.AddRange(Enumerable.Range(0, friendList.Count).Select(CreateFrame));
        if (IsActive)
            StartRoutine(LoadProfilePhotos());
    }

    public void SetPosition(bool up) => Transform.Position = (up ? upPivotTransform : downPivotTransform).Position;

    public void OnPress() => FoldOut();

    protected override void OnCreate()
    {
        CenterImage.GetAllInChildren<SpriteRenderer>().ForEach(picture => picture.SortingOrder = FrameMinSortingOrder);
        // Both pivots must be siblings of this object under these exact names, or the lookup fails
        // here.
        upPivotTransform = Owner.Parent!.Child("FriendPhotoUpPivot")!.Transform;
        downPivotTransform = Owner.Parent.Child("FriendPhotoDownPivot")!.Transform;
    }

    private static SpriteRenderer PictureOf(SceneObject frame) => frame.Children[0].Require<SpriteRenderer>();

    private SceneObject CreateFrame(int index)
    {
        var frame = CenterImage.Instantiate(Cell(index));
        frame.Transform.Position = Pile(index);
        // Each frame lies over its own picture and both lie over the next pair: with a minimum of
        // 100, index 0 gets 99 and 98, index 1 gets 97 and 96.
        frame.Require<SpriteRenderer>().SortingOrder = FrameMinSortingOrder - 2 * index - 1;
        PictureOf(frame).SortingOrder = FrameMinSortingOrder - 2 * index - 2;
        return frame;
    }

    private IEnumerator<Wait> LoadProfilePhotos()
    {
        // The pairs are copied because the lists can be rebuilt while a download is awaited. A
        // frame destroyed meanwhile is skipped by IfAlive.
        foreach (var (friend, frame) in friendList.Zip(friendFrameList).ToList())
        {
            var url = FriendPhotoHelper.SetSizeInUrl(friend.Customization.ProfilePhotoUrl!, PhotoSize, PhotoSize);
            var picture = PictureOf(frame);
            yield return StartRoutine(PhotoLoader.Load(url, photo => picture.IfAlive()?.Sprite = photo));
        }
    }
}

/*
 * Moves the content by pointer or by momentum. A press stores where the pointer and the content
 * were, and Update then places the content by the pointer's distance from that start. Release
 * turns the whole swipe into a glide, which Update carries on until its end time. Both go through
 * ClampPosition, which relies on the size and offset that ScrollObject keeps in its collider.
 */
using Engine.Drawing;
using Engine.Input;

namespace Lib.Ui;

/// <summary>Scrolls a <see cref="Ui.ScrollObject"/> in the world, with inertia, inside the box collider on its own object.</summary>
public sealed class ScrollComponent : Component, IPressHandler
{
    private const float LongestSwipe = 0.5f;
    private const int TestItems = 20;

    public ScrollObject ScrollObject = null!;
    public Template? TestSpriteRes;
    public bool ScrollInX, ScrollInY, Inertia;
    public float InertiaDuration, InertiaSpeed, DecelerationRate;

    private Vector2 inputStartPos, scrollObjectStartPos, inertiaDeltaPos;
    private float inputStartTime, swipeTime, inertiaEndTime;
    private bool touchStarted;

    private static Vector2 PointerInWorld => Camera.Main?.ScreenToWorld(Pointer.Position) ?? default;

    private Rect Border => Require<BoxCollider>().Bounds;

    private Vector2 ContentPosition => ScrollObject.Transform.Position.XY();

    public void Init(Template item, int count)
    {
        for (var i = 0; i < count; i++)
            ScrollObject.AddItem(item.Instantiate());
    }

    /// <summary>Moves the content as near to a position as it can: inside the border if it is smaller, covering it if larger.</summary>
    public void ClampPosition(Vector2 position)
    {
        // Take a border from -5 to 5 and no offset. Content 4 wide gives limits -3 and 3, so it
        // stays inside. Content 14 wide gives 2 and -2, which Min and Max put in order, so it may
        // move from -2 to 2 and still covers the border.
        var (half, offset) = (ScrollObject.ObjectSize.Size / 2, ScrollObject.ObjectSize.Offset);
        Vector2 atMin = Border.Min + half - offset, atMax = Border.Max - half - offset;
        MoveContent(Vector2.Clamp(position, Vector2.Min(atMin, atMax), Vector2.Max(atMin, atMax)));
    }

    public void DefaultScrollPosition() => MoveContent(Border.Min + ScrollObject.ObjectSize.Size / 2);

    public void OnPress() =>
        (touchStarted, inputStartPos, scrollObjectStartPos, inputStartTime) = (true, PointerInWorld, ContentPosition, Time.Now);

    public void OnRelease(bool inside)
    {
        (touchStarted, swipeTime) = (false, Time.Now - inputStartTime);
        // An end time of 0 means no glide, and a swipe of half a second or longer gets none.
        inertiaEndTime = Inertia && swipeTime < LongestSwipe ? Time.Now + InertiaDuration : 0;
        (inertiaDeltaPos, scrollObjectStartPos) = (PointerInWorld - inputStartPos, ContentPosition);
    }

    protected override void OnStart()
    {
        if (TestSpriteRes is not null)
            Init(TestSpriteRes, TestItems);
    }

    protected override void Update()
    {
        if (touchStarted)
        {
            // Measured from the start of the press rather than added up per frame, so movement
            // lost to clamping leaves no lasting shift between pointer and content.
            ClampPosition(scrollObjectStartPos + PointerInWorld - inputStartPos);
        }
        else if (Time.Now < inertiaEndTime)
        {
            // Quicker swipes glide faster: one of 0.1 seconds has the factor 10 * 0.4 = 4, one of
            // 0.4 seconds only 1.
            scrollObjectStartPos += inertiaDeltaPos * Time.Delta * InertiaSpeed * 10 * (LongestSwipe - swipeTime);
            ClampPosition(scrollObjectStartPos);
            inertiaDeltaPos *= DecelerationRate;
        }
    }

    /// <summary>
    /// An axis that does not scroll keeps its present coordinate, whatever was asked for.
    /// </summary>
    private void MoveContent(Vector2 to) =>
        ScrollObject.Transform.Position = new Vector3(ScrollInX ? to.X : ContentPosition.X, ScrollInY ? to.Y : ContentPosition.Y, 0);
}

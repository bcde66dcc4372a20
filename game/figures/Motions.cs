/*
 * Builds the keyed joint movements of each clip by adding tracks to the Motion that the caller
 * hands in, which is then returned for chaining. Idle and Move both begin with Flutter, Move adds
 * Stride for gaits with legs, and Die ends in Topple or Collapse. Several calls here drop the
 * returned value and go on with the motion variable, so the code relies on Motion changing in
 * place. Wave and Hold make the key lists for movements that end on the value they began with.
 */
using static App.Figures.Joints;

namespace App.Figures;

/// <summary>Everything a figure does besides attacking. Keys run from 0 to 1 over the clip.</summary>
internal static class Motions
{
    /// <summary>
    /// Floaters swing around this offset instead of 0: from 5 to 13 in Idle, and from 7 to 11 in
    /// Move.
    /// </summary>
    private const float HoverHeight = 9;

    public static Motion Idle(Gait gait, Motion motion)
    {
        Flutter(motion, flickers: 6)
            .Squash(Torso, Wave(0.018f, times: 2))
            .Turn(Head, Wave(2))
            .Turn(Arm, Wave(2.5f, times: 2))
            .Turn(OffArm, Wave(-4, times: 2))
            .Turn(Cape, Wave(4))
            .Close(Eyes, (0, 0), (0.8f, 0), (0.83f, 0.9f), (0.87f, 0), (1, 0));
        return gait == Gait.Floater ? motion.SlideY(Body, Wave(4, around: HoverHeight)) : motion;
    }

    public static Motion Move(Gait gait, Motion motion)
    {
        Flutter(motion, flickers: 2).Turn(Cape, Wave(6, times: 2, around: -10));
        // Wheels are rolled before the gait is looked at, so the tracks are added for every gait.
        foreach (var wheel in Wheels)
            motion.Roll(wheel, -180);

        return gait switch
        {
            Gait.Walker => Stride(motion, swing: 30).Turn(Torso, Wave(2, around: -4)),
            Gait.Rider => Stride(motion, swing: 38).Turn(Torso, Wave(3, times: 2)),
            Gait.Machine => motion.SlideY(Torso, Wave(1.2f, times: 3)).Turn(Torso, Wave(1.5f, around: -2)).Turn(Head, Wave(4)),
            Gait.Floater => motion.SlideY(Body, Wave(2, around: HoverHeight)).Turn(Body, Wave(1, around: -7)),
            _ => motion,
        };
    }

    public static Motion Daze(Motion motion) => motion
        .Turn(Torso, Wave(7, times: 2))
        .Turn(Head, Wave(-13, times: 2))
        .Turn(Arm, Hold(-30))
        .Turn(OffArm, Wave(15, times: 2))
        .Close(Eyes, Hold(0.6f));

    public static Motion Die(Gait gait, Motion motion)
    {
        // The eyes and the off arm fall alike in both deaths, so they are keyed here and left out
        // of Topple and Collapse.
        motion.Close(Eyes, (0, 0), (0.2f, 0.88f)).Turn(OffArm, (0, 0), (0.3f, -70), (0.8f, -15));
        motion.Cue(0, static events => events.OnFall());
        return gait is Gait.Walker or Gait.Floater ? Topple(motion) : Collapse(motion);
    }

    /// <summary>Lifts the staff and stamps it down.</summary>
    public static Motion Summon(Motion motion) => motion
        .Turn(Arm, (0, 0), (0.3f, 10), (0.5f, -8), (1, 0))
        .Turn(OffArm, (0, 0), (0.3f, -25), (0.5f, 30), (1, 0))
        .Squash(Torso, (0, 0), (0.3f, -0.05f), (0.5f, 0.06f), (1, 0))
        .Turn(Head, (0, 0), (0.3f, 6), (0.5f, -5), (1, 0));

    /// <summary>Rears back with the staff held high, then points it down the field.</summary>
    public static Motion Cast(Motion motion) => motion
        .Turn(Arm, (0, 0), (0.3f, 14), (0.45f, -22), (0.75f, -20), (1, 0))
        .SlideY(Arm, Hold(7))
        .Turn(OffArm, Hold(-55))
        .Turn(Torso, (0, 0), (0.3f, 5), (0.45f, -5), (0.75f, -4), (1, 0))
        .Turn(Cape, (0, 0), (0.3f, 3), (0.5f, -16), (1, 0))
        .Squash(Head, Hold(-0.04f));

    /// <summary>
    /// Opposite signs keep the legs half a cycle apart. At 0.25 they are spread widest, the body's
    /// slide is 0 and the footfall is cued; at 0.5 they pass each other and the slide is back at 5.
    /// Change these times together.
    /// </summary>
    private static Motion Stride(Motion motion, float swing) => motion
        .Turn(FrontLeg, Wave(swing))
        .Turn(BackLeg, Wave(-swing))
        .SlideY(Body, (0, 5), (0.25f, 0), (0.5f, 5), (0.75f, 0), (1, 5))
        .Turn(Head, Wave(2, times: 2))
        .Turn(Arm, Wave(6))
        .Turn(OffArm, Wave(-swing / 2))
        .Turn(Shield, Wave(3))
        .Cue(0.25f, static events => events.OnFootfall());

    /// <summary>
    /// The turn and the vertical slide share the keys 0.55, 0.72 and 0.9, which make one bounce:
    /// 88, back to 78, then 86 degrees.
    /// </summary>
    private static Motion Topple(Motion motion) => motion
        .Turn(Body, (0, 0), (0.55f, 88), (0.72f, 78), (0.9f, 86))
        .SlideY(Body, (0, 0), (0.3f, 40), (0.55f, 22), (0.72f, 28), (0.9f, 22))
        .SlideX(Body, (0, 0), (0.55f, 30))
        .Turn(Arm, (0, 0), (0.3f, 40), (0.8f, -70))
        .Turn(FrontLeg, (0, 0), (0.5f, 45), (0.9f, 5))
        .Turn(BackLeg, (0, 0), (0.55f, 60), (1, 20));

    private static Motion Collapse(Motion motion) => motion
        .Squash(Body, (0, 0), (0.25f, -0.08f), (0.55f, 0.24f), (0.72f, 0.12f), (0.9f, 0.18f))
        .Turn(Torso, (0, 0), (0.25f, 8), (0.6f, -13))
        .Turn(Head, (0, 0), (0.25f, 14), (0.7f, -26))
        .Turn(Arm, (0, 0), (0.25f, 20), (0.8f, -55))
        .Turn(Shield, (0, 0), (0.6f, -10))
        .Close(Flame, (0, 0), (0.5f, 1));

    private static Motion Flutter(Motion motion, int flickers) =>
        motion.Squash(Flame, Wave(0.1f, flickers)).Turn(Wing, Wave(9, times: 2)).Close(Key, Wave(0.4f, times: 2, around: 0.4f));

    /// <summary>
    /// Eight steps make one sine cycle, and the extra step closes it on the starting value. Wave(4,
    /// around: 9) gives 9 at 0, 13 at 0.25, 9 at 0.5, 5 at 0.75 and 9 at 1.
    /// </summary>
    private static (float, float)[] Wave(float size, int times = 1, float around = 0) =>
        [.. Enumerable.Range(0, 8 * times + 1).Select(step => (step / (8f * times), around + size * MathF.Sin(step * MathF.PI / 4)))];

    /// <summary>
    /// Reaches the value at 0.2, keeps it until 0.8 and is back at 0 by the end.
    /// </summary>
    private static (float, float)[] Hold(float value) => [(0, 0), (0.2f, value), (0.8f, value), (1, 0)];
}

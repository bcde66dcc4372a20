using static App.Figures.Joints;

namespace App.Figures;

/// <summary>The attack motions. Keys run from 0 through the wind-up to the blow at 1, and back to rest at 2.</summary>
internal static class Attacks
{
    /// <summary>Where the wind-up ends.</summary>
    public const float Release = 0.7f;

    public static Motion Of(Strike strike, Motion motion) => strike switch
    {
        Strike.Swing => Lunge(motion, 14).Turn(Arm, Beat(62, -42)).Turn(OffArm, Beat(-18, 24)),
        Strike.Thrust => Lunge(motion, 16)
            .SlideX(Arm, Beat(-12, 14)).Turn(Arm, Beat(8, -4))
            .SlideX(Shield, Beat(-6, 12)).Turn(Shield, Beat(-4, 12)),
        Strike.Throw => Lunge(motion, 8).Turn(Arm, Beat(58, -30)).Turn(OffArm, Beat(40, -25)),
        Strike.Cast => Lunge(motion, 4).Turn(Arm, Beat(18, -24)).SlideY(Arm, Beat(6, 4)).Turn(OffArm, Beat(-35, 30)),
        Strike.Shoot => motion.Turn(Torso, Recoil(-4, 9)).Turn(Arm, Recoil(4, 12)).SlideX(Arm, Recoil(3, -8)).SlideX(Body, Recoil(1, -6)),
        Strike.Bow => motion.Turn(Torso, Recoil(9, 3)).SlideX(Arm, Recoil(-16, 4)).Turn(OffArm, Recoil(0, -6)).Turn(Head, Recoil(-5, 0)),
        Strike.Blow => motion.Turn(Torso, Beat(12, -7)).Squash(Head, Beat(0.14f, -0.06f)).SlideX(Arm, Beat(-2, 4)),
        Strike.Lob => motion
            .Squash(Gun, Beat(0.22f, -0.2f)).SlideX(Gun, Recoil(0, -8))
            .SlideY(Torso, Beat(-2, -7)).Turn(Head, Beat(-6, 16)),
        Strike.Salvo => motion.SlideX(Gun, Recoil(2, -9)).Turn(Torso, Recoil(0, 5)),
        _ => motion.Squash(Torso, Beat(0.06f, -0.04f)),
    };

    private static Motion Lunge(Motion motion, float reach) => motion
        .SlideX(Body, Beat(-reach / 3, reach))
        .Turn(Torso, Beat(reach * 0.5f, -reach * 0.7f))
        .Turn(Head, Beat(4, -3))
        .Turn(Cape, Beat(6, -20))
        .Turn(FrontLeg, Beat(4, -reach * 1.4f))
        .Turn(BackLeg, Beat(-4, reach));

    /// <summary>Draws back slowly, snaps to the blow and overshoots it a little.</summary>
    private static (float, float)[] Beat(float back, float blow) => [(0, 0), (Release, back), (1, blow), (1.3f, blow * 1.1f), (2, 0)];

    /// <summary>Holds the aim until the shot, which then kicks.</summary>
    private static (float, float)[] Recoil(float aim, float kick) => [(0, 0), (Release, aim), (1, aim), (1.15f, kick), (2, 0)];
}

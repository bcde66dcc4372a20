namespace App.Figures;

/// <summary>The joints that clips move. A figure has whichever of them its drawing names.</summary>
internal static class Joints
{
    /// <summary>The whole figure but its shadow, turning about its feet.</summary>
    public const string Body = "body";
    public const string Torso = "torso", Head = "head", Eyes = "eyes";
    public const string Arm = "arm", OffArm = "offarm", Shield = "shield", Gun = "gun";
    public const string FrontLeg = "leg-front", BackLeg = "leg-back";
    public const string Cape = "cape", Wing = "wing", Flame = "flame", Key = "key", Swirl = "swirl";

    public static readonly string[] Wheels = ["wheel", "wheel-middle", "wheel-front"];

    public static string ObjectName(string joint) => joint == Torso ? "Unit-Torso" : joint;
}

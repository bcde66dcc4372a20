namespace App.Ui;

/// <summary>Reads a mission's star mask, in which bit n is set when star n is earned.</summary>
public static class HelperUtils
{
    public static int StarMaskToStarCount(int mask) => CountBits(mask);

    public static int CountBits(int value) => BitOperations.PopCount((uint)value);

    public static bool HasStar(int mask, int position) => (mask & (1 << position)) != 0;
}

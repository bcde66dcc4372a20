namespace App.Ai;

/// <summary>Two bytes in the one parameter of a transition.</summary>
public readonly record struct PackedValue(int Value1, int Value2)
{
    public static float Pack(int value1, int value2) => value1 * 256 + value2;

    public static PackedValue Unpack(float value) => new(((int)value >> 8) & 0xFF, (int)value & 0xFF);
}

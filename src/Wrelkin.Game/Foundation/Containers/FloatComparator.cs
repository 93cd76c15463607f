namespace Wrelkin.Game;

/// <summary>Orders floats; what is not a number is level with everything.</summary>
public sealed class FloatComparator : IComparer<float>
{
    public int Compare(float x, float y) => x < y ? -1 : x > y ? 1 : 0;
}

namespace Wrelkin.Game;

public sealed class IntComparator : IComparer<int>
{
    public int Compare(int x, int y) => x.CompareTo(y);
}

namespace Wrelkin.Playtest;

/// <summary>One of the eight ways that the keys can walk, or none.</summary>
internal readonly record struct Move(Keys Keys, Vector2 Direction)
{
    public static IReadOnlyList<Move> All { get; } =
    [
        .. from across in new[] { 0, 1, -1 }
           from up in new[] { 0, 1, -1 }
           select new Move(Pick(across, Keys.A, Keys.D) | Pick(up, Keys.S, Keys.W), new Vector2(across, up).Normalized()),
    ];

    private static Keys Pick(int sign, Keys less, Keys more) => sign < 0 ? less : sign > 0 ? more : Keys.None;
}

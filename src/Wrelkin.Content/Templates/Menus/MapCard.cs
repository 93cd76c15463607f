namespace Wrelkin.Content;

/// <summary>How a map is shown in the pickers, and what unlocks it.</summary>
/// <param name="Number">From 1.</param>
/// <param name="Numeral">The number as the player reads it.</param>
/// <param name="Id">Names its pictures and its text.</param>
/// <param name="Needs">Up to three other maps, and the levels that they must have reached.</param>
public sealed record MapCard(int Number, string Numeral, string Id, params (int Map, int Level)[] Needs)
{
    public const float Width = 328;
    public const float Height = 224;

    /// <summary>The frame's rim lies this far inside its sprite, which leaves room for a glow.</summary>
    private const float FrameMargin = 13;

    public static IReadOnlyList<MapCard> All { get; } =
    [
        new(1, "I", "churchyard"),
        new(2, "II", "dead-wood", (1, 1)),
        new(3, "III", "stubble-fields", (2, 1)),
        new(4, "IV", "marsh", (3, 1)),
        new(5, "V", "catacombs", (4, 1), (1, 2)),
        new(6, "VI", "ruined-abbey", (5, 1), (2, 2)),
        new(7, "VII", "snowy-pass", (6, 1), (3, 2), (1, 3)),
        new(8, "VIII", "bone-desert", (7, 1), (4, 2), (5, 2)),
        new(9, "IX", "black-citadel", (8, 1), (7, 2), (6, 3)),
    ];

    public string NameKey => $"map.{Id}";

    public static MapCard Of(int number) => All[number - 1];

    /// <param name="look">"open", "locked" or "symbol".</param>
    public string Art(string look) => $"menu/maps/{Id}/{look}";

    /// <summary>The framed picture with its name and pennant, as it looks when the map is open.</summary>
    public SceneObject AddTo(SceneObject parent, float x, float y)
    {
        var o = parent.AddBox($"Map {Number}", new(x, y, Width, Height));
        o.AddPicture("Icon", Art("open"), Place.Middle);
        o.AddPicture("Boarder", "menu/maps/frame/normal", new(0, 0, Width + 2 * FrameMargin, Height + 2 * FrameMargin));
        o.AddText("Name", NameKey, Styles.Strong with { Size = 23 }, new(0, -88, 188, 30));
        var pennant = o.AddPanel("Map Symbol", new(-118, 82), Art("symbol"));
        pennant.AddLabel("Map Symbol Text", Styles.Strong, new(0, 13, 42, 28), Numeral);
        return o;
    }
}

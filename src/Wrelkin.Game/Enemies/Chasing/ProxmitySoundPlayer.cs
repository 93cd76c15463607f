/*
 * Waits until the unit's sprite is visible, draws once whether to play a random groan, and then
 * removes itself.
 */
namespace Wrelkin.Game;

/// <summary>May groan, once, when its unit first comes into view.</summary>
public sealed class ProxmitySoundPlayer : Component
{
    private static readonly string[] Groans = ["Zombi 0", "Zombi 1", "Zombi 2"];

    private SpriteRenderer re = null!;

    public required float probability { get; init; }

    protected override void OnCreate() => re = Get<SpriteRenderer>();

    protected override void OnFrame(float dt)
    {
        if (!re.IsVisible)
            return;

        if (Chance.Decoration.Value < probability)
            AudioManager.i.Play(Groans[Chance.Decoration.Range(0, Groans.Length)]);
        // Also reached when the draw fails, so a unit that stayed silent gets no second chance.
        RemoveComponent();
    }
}

namespace Wrelkin.Game;

/// <summary>A series of <see cref="Claw"/> strikes that keeps its place beside the walking mage.</summary>
public sealed class Claws : SpellEffect
{
    private const float DELAY = 0.3f;

    private static readonly string[] Sounds = ["Claw 1", "Claw 2", "Claw 3"];

    private Vector2 position;
    private Vector2 direction;
    private int n;
    private int current;
    private float timer = DELAY;

    /// <summary>The strikes, used in turn.</summary>
    public required Template[] Prefabs { get; init; }

    /// <param name="position">The offset from the mage.</param>
    public static SceneObject Create(Template template, Vector2 position, Vector2 direction)
    {
        var series = template.Create().Get<Claws>();
        (series.position, series.direction) = (position, direction);
        return series.Owner;
    }

    protected override void OnActivate()
    {
        Owner.DrawnWith = player.Owner;
        n = player.Upgrades.Claws.GetAttacks() - 1;
        SpawnClaw();
    }

    protected override void OnFrame(float dt)
    {
        Position = player.Position + position;
        if (n <= 0)
        {
            if (Owner.ChildCount == 0)
                Owner.Destroy();
        }
        else if (Countdown.Repeats(ref timer, DELAY, dt))
        {
            SpawnClaw();
            n--;
        }
    }

    private void SpawnClaw()
    {
        Claw.Create(Prefabs[current], Owner, direction, player.Upgrades.Claws.GetDamage());
        current = (current + 1) % Prefabs.Length;
        AudioManager.i.Play(Sounds[current % Sounds.Length]);
    }
}

namespace Wrelkin.Game;

/// <summary>A ray that hits once, shortly after it appears, and sweeps units off its axis.</summary>
public sealed class Beam : SpellEffect
{
    public const float Delay = 0.24f;

    private Vector2 direction;
    private float timer = Delay;

    /// <summary>The picture runs along +y; its near end is put on <paramref name="start"/>.</summary>
    public static SceneObject Create(Template template, Vector2 start, Vector2 direction)
    {
        AudioManager.i.Play("Beam");
        var beam = template.Create();
        beam.Position = start + direction * beam.Get<SpriteRenderer>().Bounds.Size.Y / 2;
        beam.Rotation = direction.ToUpRotation();
        beam.Get<Beam>().direction = direction;
        return beam;
    }

    protected override void OnFixedStep(float dt)
    {
        if (Countdown.RunsOut(ref timer, dt))
            HitAndPushAside(player.Upgrades.Beam.GetDamage(), player.Skills.Beam, direction);
    }
}

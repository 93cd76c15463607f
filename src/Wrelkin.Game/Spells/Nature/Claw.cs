namespace Wrelkin.Game;

/// <summary>One strike. It hits once, and its kills make later strikes stronger.</summary>
public sealed class Claw : SpellEffect
{
    public const float DAMAGE_DELAY = 0.2f;

    private float damageDaley = DAMAGE_DELAY;
    private float damage;

    public static SceneObject Create(Template template, SceneObject parent, Vector2 direction, float damage)
    {
        var strike = template.Create(parent.Position, direction.ToRotation(), parent);
        strike.Get<Claw>().damage = damage;
        return strike;
    }

    protected override void OnFrame(float dt)
    {
        if (Countdown.RunsOut(ref damageDaley, dt))
            Health.DoDamage(coll, damage, player.Skills.Claws, null, player.Upgrades.Claws.ReportKill);
        DestroyWhenEnded();
    }
}

namespace Wrelkin.Game;

/// <summary>Where a fireball landed. After a moment it hurts every unit inside it, once.</summary>
public sealed class FireballExplosion : Component
{
    public float Delay { get; set; } = 0.5f;

    protected override void OnFixedStep(float dt)
    {
        if (Delay <= 0)
            return;

        Delay -= dt;
        if (Delay > 0)
            return;

        var player = Player.GetPlayer();
        Health.DoDamage(Get<Collider>(), player.Upgrades.Fireball.GetDamage(), player.Skills.FireStaff);
    }
}

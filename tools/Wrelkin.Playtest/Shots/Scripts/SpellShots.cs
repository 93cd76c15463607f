namespace Wrelkin.Playtest;

/// <summary>Every spell at its last level, among units: on its way, at its peak and as it fades.</summary>
public sealed class SpellShots : IShotScript
{
    private const int Crowd = 26;

    private static readonly Vector2 Aim = Vector2Extension.FromDegrees(16);

    public IEnumerable<Shot> Shots =>
    [
        Of("beam", skills => skills.Beam, 0.16f, 0.28f, 0.5f),
        Of("blink", skills => skills.Blink, 0.02f, 0.08f, 0.26f),
        Of("energy-field", skills => skills.EnergyField, 1.5f, 2.32f, 2.48f),
        Of("energy-spiders", skills => skills.EnergySpider, 0.4f, 1.6f, 3),
        Of("lightning", skills => skills.Lightning, 0.06f, 0.14f, 0.3f),
        Of("fire-cone", skills => skills.Firecone, 0.02f, 0.16f, 0.36f),
        Of("fireslide", skills => skills.Fireslide, 0.1f, 0.2f, 0.5f),
        Of("firewall", skills => skills.Firewall, 0.6f, 2.04f, 8.86f),
        Of("ring-of-fire", skills => skills.RingOfFire, 0.4f, 1.54f, 9.3f),
        Of("grenade", skills => skills.Grenade, 0.24f, 0.56f, 0.8f),
        Of("blizzard", skills => skills.Blizzard, 0.14f, 1.02f, 1.36f),
        Of("ice-cone", skills => skills.IceCone, 0.06f, 0.26f, 2),
        Of("ice-shards", skills => skills.IceShard, 0.1f, 0.3f, 0.9f),
        Of("ice-wall", skills => skills.IceWall, 0.36f, 1.44f, 3),
        Of("boomerang", skills => skills.Boomerang, 0.16f, 0.46f, 1),
        Of("claws", skills => skills.Claws, 0.14f, 0.54f, 1.6f),
        Of("taunt-totem", skills => skills.TountTotem, 0.16f, 1.9f, 4),
        Of("turret-totem", skills => skills.TurretTotem, 0.16f, 1.08f, 3),
    ];

    /// <summary>The three moments are seconds after the cast.</summary>
    private static Shot Of(string name, Func<Skills, Skill> spell, float early, float peak, float late) =>
        new($"spell-{name}", stage =>
        {
            Cast(stage, spell, early);
            stage.Snap("early");
            Cast(stage, spell, late);
            stage.Snap("late");
            Cast(stage, spell, peak);
        });

    private static void Cast(Stage stage, Func<Skills, Skill> spell, float seconds)
    {
        stage.Launch("Level 1", () => LevelParameters.SetMap(1));
        stage.Hold(Keys.D);
        var mage = Player.GetPlayer();
        var skill = spell(mage.Skills);
        while (skill.HasUpgrade())
            mage.Skills.Pick(mage, skill);

        DamageTracker.Find().DisableDamage(60, changeColor: false);
        Surround(mage.Position);
        stage.Wait(1);
        Input.PointerMove(Camera.WorldToCanvas(mage.Position + Aim * 5));
        stage.Hold(Keys.One, 0.04f);
        stage.Wait(seconds - Time.FixedStep);
    }

    private static void Surround(Vector2 mage)
    {
        Template[] kinds = [Prefabs.i.WeakZombie, Prefabs.i.BasicZombie, Prefabs.i.Skeleton2, Prefabs.i.MediumZombie];
        for (int i = 0; i < Crowd; i++)
        {
            var way = Aim.Rotated(Chance.Range(-1f, 1f) * (i % 3 == 0 ? 180 : 45));
            var kind = i == 1 ? Prefabs.i.BigZombie : kinds[i % kinds.Length];
            kind.Create(mage + way * Chance.Range(6f, 13f)).Get<Health>().SetHealth(400);
        }
    }
}

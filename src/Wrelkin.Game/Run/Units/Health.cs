/*
 * Takes a unit from its first wound to its death. Both DoDamage overloads end in TakeDamage, which
 * books the damage with DamageStats, lowers hp, shows a number and then either updates the bar and
 * flashes the sprite or calls Die. Die leaves the death object, rolls a drop and reports the kill.
 * The flash is only started by a hit; OnFixedStep plays it out.
 */
namespace Wrelkin.Game;

/// <summary>A unit's hit points, and the one way in for all damage that the player deals.</summary>
public sealed class Health : Component
{
    private const float FIRE_FIRST_TIME = 0.25f;
    private const float FIRE_SECOND_TIME = 0.25f;
    private const float ENERGY_FIRST_TIME = 0.1f;
    private const float ENERGY_SECOND_TIME = 0.1f;

    /// <summary>
    /// These tints go to the sprite's overlay, where black means no tint.
    /// </summary>
    private static readonly Color FIRE_FIRST_COLOR = new(0.3f, 0.15f, 0, 0);
    private static readonly Color FIRE_SECOND_COLOR = new(0.5f, 0.25f, 0, 0);
    private static readonly Color ENERGY_FIRST_COLOR = new(0.25f, 0.25f, 0.25f, 0);
    private static readonly Color ENERGY_SECOND_COLOR = new(0.25f, 0.25f, 0.25f, 0);
    /// <summary>
    /// One buffer for both collider queries, refilled by each; SelectUnits therefore returns a list
    /// of its own.
    /// </summary>
    private static readonly List<Collider> Hits = [];

    private SpriteRenderer spriteRenderer = null!;
    private Healthbar? healthbar;
    private Blink? blink;

    public bool doNotFreeze { get; init; }

    public required UnitType unitType { get; init; }

    public SceneObject? HealthbarObject { get; init; }

    /// <summary>Without one, the unit stays when it dies, and its own behaviour must remove it.</summary>
    public Template? DeathPrefab { get; init; }

    public bool HasNoDrops { get; init; }

    /// <summary>Rising thresholds of one draw.</summary>
    public SoulOdds[] soulOdds { get; init; } = [];

    public Vector2 SoulOffset { get; init; } = new(0, -0.3f);

    public float hp { get; private set; }

    public float maxHp { get; private set; }

    /// <summary>Hits the health of this object or of its nearest ancestor that has one.</summary>
    public static void DoDamage(SceneObject unit, float damage, Skill? skill, Action? onKill = null) =>
        unit.TryGetInParents<Health>()?.TakeDamage(damage, skill, onKill);

    /// <summary>Hits every unit whose body overlaps the collider, but for the bodies in <paramref name="exceptions"/>.</summary>
    public static void DoDamage(
        Collider coll, float damage, Skill? skill, List<SceneObject>? exceptions = null, Action? onKill = null)
    {
        Physics.Overlap(coll, Layers.BulletBodies, Hits);
        foreach (var body in Hits)
        {
            // The collider sits on a child of the unit, so the damage goes to its parent, while
            // exceptions are matched against the child itself.
            if (body.Owner.Parent is { } unit && exceptions?.Contains(body.Owner) != true)
                DoDamage(unit, damage, skill, onKill);
        }
    }

    /// <summary>The units whose bodies overlap the collider.</summary>
    public static List<SceneObject> SelectUnits(Collider coll)
    {
        Physics.Overlap(coll, Layers.BulletBodies, Hits);
        var units = new List<SceneObject>(Hits.Count);
        foreach (var body in Hits)
        {
            if (body.Owner.Parent is { } unit)
                units.Add(unit);
        }

        return units;
    }

    /// <summary>The damage is rounded to whole points, halves to the even one. A hit on a dead unit is ignored.</summary>
    public void TakeDamage(float floatDamage, Skill? skill = null, Action? onKill = null)
    {
        if (!IsLive())
            return;

        float damage = MathF.Round(floatDamage);
        // Must run before hp is lowered, because it caps the damage at what is left: a hit of 50
        // on 30 hp books 30, though the number shown is 50.
        DamageStats.ReportDamage(skill, MathF.Min(damage, hp));
        hp -= damage;
        ShowNumber((int)damage, skill);
        if (!IsLive())
        {
            // Returns before the bar and the flash, since Die may have destroyed the object.
            Die(skill, onKill);
            return;
        }

        HealthbarObject?.Active = true;
        healthbar?.percent = hp / maxHp;
        if (skill != null)
            Flash(skill.Element);
    }

    /// <summary>
    /// Sets both values, so the unit is at full health afterwards.
    /// </summary>
    public void SetHealth(float hp) => this.hp = maxHp = hp;

    /// <summary>
    /// A remainder below one point counts as dead, so 0.6 hp is not live. Hides the inherited
    /// member of the same name.
    /// </summary>
    public new bool IsLive() => hp >= 1;

    /// <summary>The dead stay dead.</summary>
    public void HealToFullHealth()
    {
        if (!IsLive())
            return;

        hp = maxHp;
        // The bar is only hidden; its fill is set again by the next hit.
        HealthbarObject?.Active = false;
    }

    protected override void OnCreate()
    {
        healthbar = HealthbarObject?.Get<Healthbar>();
        spriteRenderer = Get<SpriteRenderer>();
        SetHealth(unitType.GetHealth());
    }

    protected override void OnFixedStep(float dt)
    {
        // Without a flash the comparison is null == false, which is not true, so nothing happens.
        if (blink?.Update(dt, spriteRenderer) == false)
            blink = null;
    }

    private void Flash(Element element)
    {
        // A new hit replaces a running flash, even with none.
        blink = element switch
        {
            Element.FIRE => new(FIRE_FIRST_COLOR, FIRE_FIRST_TIME, FIRE_SECOND_COLOR, FIRE_SECOND_TIME),
            Element.ENERGY or Element.ICE => new(ENERGY_FIRST_COLOR, ENERGY_FIRST_TIME, ENERGY_SECOND_COLOR, ENERGY_SECOND_TIME),
            _ => null,
        };
        // Clears the tint that a replaced flash may have left, as no Update will do it now.
        if (blink == null)
            spriteRenderer.SetColor(Names.OVERLAY, Color.Black);
    }

    private void ShowNumber(int damage, Skill? skill)
    {
        // A hit without a skill uses 50 and 100.
        int orange = skill?.OrangeThreshold ?? 50, red = skill?.RedThreshold ?? 100;
        var number = DamageNumber.Create(Position + Vector2.UnitY, damage, orange, red);
        if (HealthbarObject != null)
            number.Get<DamageNumber>().RiseTo(HealthbarObject);
    }

    private void Die(Skill? skill, Action? onKill)
    {
        if (DeathPrefab != null)
        {
            // Makes the death face the same way as a unit mirrored by a negative X scale.
            DeathPrefab.Create(Position).TryGet<SpriteRenderer>()?.FlipX = Owner.LocalScale.X < 0;
            Owner.Destroy();
        }

        var player = Player.GetPlayer();
        if (!HasNoDrops)
            RollDrops(player.Upgrades.Luck)?.Create(Position + SoulOffset);

        // Runs for each kill, with or without a DeathPrefab; the dead unit ignores later hits, so
        // it dies only once.
        onKill?.Invoke();
        unitType.ReportDeath();
        SkillUnlocks.i.ReportDeath(player.Skills, skill);
    }

    /// <summary>
    /// A single draw is tested against the magnet, the heart and then the souls, and the first
    /// match wins. Each threshold therefore includes those before it: if soul odds are 0.1 and 0.3,
    /// luck is 1 and neither magnet nor heart matches, a draw of 0.2 gives the second soul. Null
    /// means no drop.
    /// </summary>
    private Template? RollDrops(float luck)
    {
        float draw = Chance.Value;
        // Scales with maxHp, as hp is already below 1 here: twice BASE_HEALTH doubles the chance.
        if (draw <= luck * LevelParameters.MagnetChance * maxHp / LevelParameters.BASE_HEALTH)
            return Prefabs.i.Magnet;
        if (draw <= luck * LevelParameters.HeartChance * maxHp / LevelParameters.BASE_HEALTH)
            return Prefabs.i.Heart;

        foreach (var (prefab, odds) in soulOdds)
        {
            if (draw < luck * odds)
                return prefab;
        }

        return null;
    }

    public readonly record struct SoulOdds(Template prefab, float odds);

    /// <summary>A hit flash: one tint, then another, then none.</summary>
    private sealed class Blink(Color firstColor, float firstColorTimer, Color secondColor, float secondColorTimer)
    {
        /// <summary>False once the flash is over.</summary>
        public bool Update(float dt, SpriteRenderer renderer)
        {
            if (firstColorTimer > 0)
            {
                firstColorTimer -= dt;
                // The step that uses up the first timer already paints the second tint, so the
                // second stage only has to count down.
                renderer.SetColor(Names.OVERLAY, firstColorTimer > 0 ? firstColor : secondColor);
                return true;
            }

            if (secondColorTimer > 0)
            {
                secondColorTimer -= dt;
                return true;
            }

            // Removes the tint; the false result makes OnFixedStep drop the flash.
            renderer.SetColor(Names.OVERLAY, Color.Black);
            return false;
        }
    }
}

namespace Wrelkin.Playtest;

/// <summary>The first map without its waves: a crowd that cannot be killed presses on a firing mage who cannot be hurt.</summary>
internal sealed class Siege
{
    private const int Souls = 2000;
    private const float GoldenAngle = 137.508f;
    private const float Undying = 1e7f;

    private readonly Player mage;
    private readonly SceneObject?[] bolts;

    public Siege(Session session, int units, int bolts)
    {
        session.Launch("Level 1");
        Scene.Find("Spawner(Clone)").Destroy();
        foreach (var sleeper in Scene.FindAllTagged(Names.ENEMY))
            sleeper.Destroy();

        (mage, this.bolts) = (Player.GetPlayer(), new SceneObject?[bolts]);
        Template[] kinds = [Prefabs.i.WeakZombie, Prefabs.i.BasicZombie, Prefabs.i.MediumZombie];
        Units = [.. Places(units, nearest: 2, spacing: 0.5f).Select((place, index) => kinds[index % kinds.Length].Create(place))];
        foreach (var place in Places(Souls, nearest: 6, spacing: 0.9f))
            PickupTemplates.SmallSoul.Create(place);

        session.Hold(Keys.D);
        DamageTracker.Find().DisableDamage(Undying, changeColor: false);
        Input.KeyDown(Keys.Space);
    }

    public IReadOnlyList<SceneObject> Units { get; }

    /// <summary>Heals the crowd, and replaces the bolts that have gone.</summary>
    public void Sustain()
    {
        foreach (var unit in Units)
            unit.Get<Health>().SetHealth(Undying);

        for (int i = 0; i < bolts.Length; i++)
        {
            if (bolts[i].Exists())
                continue;

            // At many speeds, so that they do not all end in the same step.
            float speed = 2 + i * 4f / bolts.Length;
            var direction = Vector2.UnitX.Rotated(i * GoldenAngle);
            bolts[i] = DirectionBolt.Create(HazardTemplates.Ember, mage.Position + direction * 2, direction, speed);
        }
    }

    /// <summary>Free places that spiral evenly outwards from the mage.</summary>
    private IEnumerable<Vector2> Places(int count, float nearest, float spacing) => Enumerable.InfiniteSequence(0, 1)
        .Select(n => mage.Position + new Vector2(float.Hypot(nearest, spacing * MathF.Sqrt(n)), 0).Rotated(n * GoldenAngle))
        .Where(TerrainMap.Find().IsFree)
        .Take(count);
}

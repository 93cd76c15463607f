namespace Wrelkin.Content;

/// <summary>The three bosses. A boss's position, from which its patterns spread, lies in its body and not at its feet.</summary>
public static class BossTemplates
{
    private const int Experience = 50;

    /// <summary>Walkers renew their speed on every step, so a crowd soon carries any lesser mass along.</summary>
    private const float Immovable = 1e6f;

    private static readonly UnitBuild KingBuild = Build(
        new(UnitType.OrangeBoss, Height: 4.7f, Feet: 1) { Body = 1.1f, Soles = new(0, -1.5f) },
        "bosses/harvest-king/death", Particles.Fire);

    private static readonly UnitBuild CroneBuild = Build(
        new(UnitType.ElectricBoss, Height: 3.5f, Feet: 0.9f) { Body = 1, Soles = new(0, -1) },
        "bosses/storm-crone/death", Color.Hex(0xffe24a), Boss2.SCALE);

    private static readonly UnitBuild AbbotBuild = Build(
        new(UnitType.FinalBoss, Height: 4.6f, Feet: 0) { Body = 1, Soles = new(0, -1.6f) },
        "bosses/abbot/death", Color.Hex(0xff2450));

    public static Template HarvestKing { get; } = new("Harvest King", o =>
    {
        o.AddUnit(
            KingBuild,
            Clips.Loop("Walk", "bosses/harvest-king/walk", 0.11f),
            Clips.Loop("Cast", "bosses/harvest-king/cast", 0.08f));
        o.Add(ServiceTemplates.Source("Boss Circle"));
        o.Add(new Boss1
        {
            bullet = HazardTemplates.Ember,
            circleClip = Assets.Sound("Boss Circle"),
            spiralClip = Assets.Sound("Boss Spiral"),
            linesClip = Assets.Sound("Boss Lines"),
        });
    });

    public static Template StormCrone { get; } = new("Storm Crone", o =>
    {
        o.SetScale(Boss2.SCALE);
        o.AddUnit(
            CroneBuild,
            Clips.Loop("Walk", "bosses/storm-crone/walk", 0.08f),
            Clips.Loop("Cast", "bosses/storm-crone/cast", 0.07f),
            Clips.Loop("Summon", "bosses/storm-crone/summon", 0.13f));
        o.Add(new Boss2
        {
            crow = HazardTemplates.Crow,
            lightningLong = HazardTemplates.LongStrike,
            lightningMedium = HazardTemplates.MediumStrike,
            spider = HazardTemplates.Spider,
        });
    });

    public static Template Abbot { get; } = new("Abbot", o =>
    {
        o.AddUnit(
            AbbotBuild,
            Clips.Loop("Walk", "bosses/abbot/walk", 0.11f),
            Clips.Loop("Cast 1", "bosses/abbot/cast-1", 0.08f),
            Clips.Loop("Cast 2", "bosses/abbot/cast-2", 0.09f));
        o.Add(new AudioSource());
        o.Add(new Boss3
        {
            bolt = HazardTemplates.Curse,
            boomerang = HazardTemplates.Boomerang,
            summon = EnemyTemplates.AcolyteCircle,
            omens = [.. Enumerable.Range(0, 8).Select(_ => AddOmen(o))],
            shotAtPlayerSound = Assets.Sound("Final Shot"),
            shotgunSound = Assets.Sound("Final Shotgun"),
            blockShotSound = Assets.Sound("Final Block"),
            boomerangAtPlayerSound = Assets.Sound("Final Boomerang"),
            boomerangShotgunSound = Assets.Sound("Final Boomerang Fan"),
            boomerangCircleSound = Assets.Sound("Final Boomerang Ring"),
            summoningSound = Assets.Sound("Final Summon"),
        });
    });

    private static SpriteRenderer AddOmen(SceneObject boss) => boss.AddChild("Omen").Add(new SpriteRenderer
    {
        Sprite = Assets.Sprite("bosses/omen"),
        Layer = DrawLayer.EnemyShots,
        Order = -2,
        Color = Color.White with { A = 0 },
    });

    /// <summary>A boss stands its ground, leaves a great soul, and falls in a shower of sparks of its own colour.</summary>
    private static UnitBuild Build(UnitBuild physique, string death, Color color, float scale = 1) => physique with
    {
        Mass = Immovable,
        CanBePushed = false,
        CanBeFrozen = false,
        Soul = PickupTemplates.Soul(Experience),
        SoulOdds = 1,
        Death = new($"{physique.Type} Death", o =>
        {
            o.SetScale(scale);
            o.AddFigure(Clips.Held("Death", death, 0.13f)).Offset = physique.Soles;
            o.Add(new FadeAfterAnimation { Seconds = 2.5f, Faded = o.Add(new SelfRemove()).Remove });
            o.Add(new ParticleSystem(Particles.Flash.In(color) with { Size = (9, 9), Lifetime = (0.5f, 0.5f) }));
            o.Add(new ParticleSystem(Particles.Sparks.In(color) with
            {
                Burst = 40,
                Lifetime = (0.5f, 1.2f),
                Speed = (6, 20),
                Drag = 4,
                Size = (0.4f, 0.8f),
            }));
            o.Add(ServiceTemplates.Source("Growl", playsOnCreate: true));
        }),
    };
}

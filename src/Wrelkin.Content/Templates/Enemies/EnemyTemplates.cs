namespace Wrelkin.Content;

/// <summary>The units that do more than walk: they charge, shoot, summon or burst.</summary>
public static class EnemyTemplates
{
    private static readonly UnitBuild GhostBuild = new(UnitType.Ghost, Height: 1.75f, Feet: 0)
    {
        Body = 0.42f,
        Soul = PickupTemplates.Soul(1),
        Death = Figures.Fall("Ghost Death", "enemies/ghost/death", bones: [], frameTime: 0.06f),
        CanBePushed = false,
        CanBeFrozen = false,
    };

    private static readonly UnitBuild DarkmageBuild = new(UnitType.Darkmage, Height: 1.85f, Feet: 0.4f)
    {
        Soul = PickupTemplates.Soul(2),
        Death = Figures.Fall("Darkmage Death", "enemies/darkmage/death", MarkTemplates.SmallBones, frameTime: 0.09f),
    };

    private static readonly UnitBuild NecromancerBuild = new(UnitType.Necromancer, Height: 2.15f, Feet: 0.5f)
    {
        Soul = PickupTemplates.Soul(4),
        Death = Figures.Fall("Necromancer Death", "enemies/necromancer/death", [MarkTemplates.BoneHeap], frameTime: 0.1f),

        // It does not steer while it summons, so a push would leave it drifting.
        CanBePushed = false,
    };

    private static readonly UnitBuild ExploderBuild = new(UnitType.Exploder, Height: 1.7f, Feet: 0.45f)
    {
        Body = 0.52f,
        Soul = PickupTemplates.Soul(1),
        SoulOdds = 0.25f,
    };

    public static Template Ghost { get; } = new("Ghost", o =>
    {
        o.AddUnit(GhostBuild, Clips.Loop("Walk", "enemies/ghost/walk", 0.11f), Clips.Loop("Aim", "enemies/ghost/aim", 0.05f));
        o.Add(ServiceTemplates.Source("Ghost Charge"));
        var arrow = o.AddChild("Arrow");
        arrow.Add(new SpriteRenderer { Layer = DrawLayer.GroundEffects, Order = HazardTemplates.WarningOrder });
        arrow.Add(new CodeAnimation(Clips.Loop("Pulse", "enemies/charge-arrow/pulse", 0.04f)));
        o.Add(new Ghost { arrow = arrow });
        o.Add(new DistanceRemover());
    });

    public static Template Darkmage { get; } = new("Darkmage", o => AddDarkmage(o, DarkmageBuild));

    /// <summary>A darkmage in the service of the final boss. It drops nothing.</summary>
    public static Template Acolyte { get; } = new("Acolyte", o => AddDarkmage(o, DarkmageBuild with { Soul = null }));

    public static Template SkeletonCircle { get; } = SummoningCircle(WalkerTemplates.Skeleton);

    public static Template AcolyteCircle { get; } = SummoningCircle(Acolyte);

    public static Template Necromancer { get; } = new("Necromancer", o =>
    {
        // One beat of the staff for each summon.
        o.AddUnit(
            NecromancerBuild,
            Clips.Loop("Walk", "enemies/necromancer/walk", 0.095f),
            Clips.Loop("Summon", "enemies/necromancer/summon", 0.125f));
        o.Add(ServiceTemplates.Source("Necromancer Summon"));
        o.Add(new Necromancer { SummonPf = SkeletonCircle });
        o.Add(new DistanceRemover());
    });

    public static Template Exploder { get; } = new("Exploder", o =>
    {
        o.AddUnit(
            ExploderBuild,
            Clips.Loop("Walk", "enemies/exploder/walk", 0.058f),
            Clips.Held("Death", "enemies/exploder/death", 0.06f));
        o.Add(new Exploder { Speed = 2.6f });
        o.Add(new DistanceRemover());
        o.Add(new ProxmitySoundPlayer { probability = 0.15f });
    });

    private static void AddDarkmage(SceneObject o, UnitBuild build)
    {
        // The orb leaves the hand on the sixth frame, half a second in.
        o.AddUnit(
            build,
            Clips.Loop("Walk", "enemies/darkmage/walk", 0.075f),
            Clips.Held("Shoot", "enemies/darkmage/shoot", 0.1f));
        o.AddChild("Bullet Source", source => source.LocalPosition = new(0.55f, 0.6f));
        o.Add(ServiceTemplates.Source("Darkmage Cast"));
        o.Add(new Darkmage { BulletPrefab = HazardTemplates.Darkbolt });
        o.Add(new DistanceRemover());
    }

    private static Template SummoningCircle(Template unit) => new("Summoning Circle", o =>
    {
        // Its flames hide the unit as it appears.
        o.AddFigure(Clips.Once("Open", "enemies/summoning-circle/open", 0.085f)).SortOffset = -0.3f;
        o.Add(new Summon { Unit = unit });
    });
}

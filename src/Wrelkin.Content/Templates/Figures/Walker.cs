namespace Wrelkin.Content;

/// <summary>One kind of walker, from which its chasing and its sleeping template are built.</summary>
/// <param name="art">Its file under "units/".</param>
/// <param name="physique">Its build, but for its death and its soul.</param>
/// <param name="experience">What its soul is worth; at 0 it drops nothing.</param>
/// <param name="speed">World units per second.</param>
/// <param name="frameTime">Of its walk, so that its feet keep up with the ground.</param>
/// <param name="groans">The chance that it groans when it comes into view.</param>
internal sealed class Walker(string art, UnitBuild physique, int experience, float speed, float frameTime, float groans = 0.06f)
{
    /// <summary>From this height on, a walker can reach into the view from where it is spawned.</summary>
    private const float Heavy = 2;

    /// <summary>A taller walker leaves a whole heap of bones.</summary>
    private const float Tall = 2.2f;

    private readonly string walk = $"units/{art}/walk";

    private readonly UnitBuild build = physique with
    {
        Soul = experience > 0 ? PickupTemplates.Soul(experience) : null,
        Death = Figures.Fall(
            $"{physique.Type} Death",
            $"units/{art}/death",
            physique.Height > Tall ? [MarkTemplates.BoneHeap] : MarkTemplates.SmallBones),
    };

    /// <summary>Whether the difficulty speeds it up.</summary>
    public bool HasSpeedBonus { get; init; } = physique.Height < Heavy;

    public void Chaser(SceneObject o)
    {
        Build(o, Walk());
        o.Add(new DistanceRemover());
        if (physique.Height >= Heavy)
            o.Add(Loom(o.Get<SpriteRenderer>()));
    }

    /// <summary>It stays where it was put, however far away the mage is.</summary>
    public void Sleeper(SceneObject o)
    {
        Build(o, Idle(), Walk());
        o.Get<StuckDetectionZombi>().Enabled = false;
        o.Add(new IdleZombie());
    }

    /// <summary>It stands and sways until it is killed, and drops nothing.</summary>
    public void Target(SceneObject o) => o.AddUnit(build with { Soul = null, CanBePushed = false }, Idle());

    // Those that are placed before the mage's first step stay unseen until the run begins.
    private static Animator Loom(SpriteRenderer sprite) =>
        new(new Motion("Loom", 0.6f, t => sprite.Color = Color.White with { A = t })) { UsesGameClock = true };

    private FrameAnimation.Animation Idle() => Clips.Loop("Idle", $"units/{art}/idle", 0.19f);

    // A little of its own pace for each keeps a group from marching in step.
    private FrameAnimation.Animation Walk() => Clips.Loop("Walk", walk, frameTime * Chance.Decoration.Range(0.9f, 1.1f));

    private void Build(SceneObject o, params FrameAnimation.Animation[] clips)
    {
        o.AddUnit(build, clips);
        o.Add(new StuckDetectionZombi { Speed = speed, speedBonus = HasSpeedBonus });
        if (groans > 0)
            o.Add(new ProxmitySoundPlayer { probability = groans });
    }
}

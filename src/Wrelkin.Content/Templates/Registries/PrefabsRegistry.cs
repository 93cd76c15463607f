namespace Wrelkin.Content;

/// <summary>What fills <see cref="Prefabs"/>.</summary>
public static class PrefabsRegistry
{
    public static Template Template { get; } = new("Prefabs", o => o.Add(new Prefabs
    {
        DamageNumbers = [Pending.Template, Pending.Template, Pending.Template],
        LevelUp = Pending.Template,
        FootSteps = Pending.Template,
        Heart = Pending.Template,
        Magnet = Pending.Template,

        arrow = Pending.Template,
        SkillSelection2 = Pending.Template,
        SkillCard = Pending.Template,
        SkillCardAd = Pending.Template,

        WeakZombie = Pending.Template,
        BasicZombie = Pending.Template,
        MediumZombie = Pending.Template,
        BigZombie = Pending.Template,
        Giant = Pending.Template,
        FastZombi = Pending.Template,
        Skeleton2 = Pending.Template,

        Darkmage = Pending.Template,
        Necromancer = Pending.Template,
        Ghost = Pending.Template,
        Exploder = Pending.Template,
        exploderExplosion = Pending.Template,
        Crow = Pending.Template,

        OrangeBoss = Pending.Template,
        ElectricBoss = Pending.Template,
        FinalMonk = Pending.Template,
        FinalBoss = Pending.Template,
    }));
}

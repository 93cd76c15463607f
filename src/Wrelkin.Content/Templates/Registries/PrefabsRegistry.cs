namespace Wrelkin.Content;

/// <summary>What fills <see cref="Prefabs"/>.</summary>
public static class PrefabsRegistry
{
    public static Template Template { get; } = new("Prefabs", o => o.Add(new Prefabs
    {
        DamageNumbers = [MarkTemplates.OrdinaryHit, MarkTemplates.StrongHit, MarkTemplates.HugeHit],
        LevelUp = MageTemplates.LevelUp,
        FootSteps = MarkTemplates.Footprint,
        Heart = PickupTemplates.Heart,
        Magnet = PickupTemplates.Magnet,

        arrow = HudTemplates.BossArrow,
        SkillSelection2 = CardTemplates.Selection,
        SkillCard = CardTemplates.Card,
        SkillCardAd = CardTemplates.AdCard,

        WeakZombie = WalkerTemplates.Weak,
        BasicZombie = WalkerTemplates.Basic,
        MediumZombie = WalkerTemplates.Medium,
        BigZombie = WalkerTemplates.Big,
        Giant = WalkerTemplates.Giant,
        FastZombi = WalkerTemplates.Fast,
        Skeleton2 = WalkerTemplates.Skeleton2,

        Darkmage = EnemyTemplates.Darkmage,
        Necromancer = EnemyTemplates.Necromancer,
        Ghost = EnemyTemplates.Ghost,
        Exploder = EnemyTemplates.Exploder,
        exploderExplosion = HazardTemplates.Blast,
        Crow = HazardTemplates.Crow,

        OrangeBoss = BossTemplates.HarvestKing,
        ElectricBoss = BossTemplates.StormCrone,
        FinalMonk = MonkTemplates.FinalMonk,
        FinalBoss = BossTemplates.Abbot,
    }));
}

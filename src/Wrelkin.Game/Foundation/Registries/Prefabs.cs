namespace Wrelkin.Game;

/// <summary>The units, bosses, effects and interface pieces that the code creates.</summary>
public sealed class Prefabs : Component
{
    private static Prefabs? instance;

    public static Prefabs i => Resources.Instance(ref instance, "Prefabs");

    public required Template LevelUp { get; init; }
    public required Template FootSteps { get; init; }
    public required Template Heart { get; init; }
    public required Template Magnet { get; init; }

    public required Template arrow { get; init; }
    public required Template SkillSelection2 { get; init; }
    public required Template SkillCard { get; init; }
    public required Template SkillCardAd { get; init; }

    public required Template WeakZombie { get; init; }
    public required Template BasicZombie { get; init; }
    public required Template MediumZombie { get; init; }
    public required Template BigZombie { get; init; }
    public required Template Giant { get; init; }
    public required Template FastZombi { get; init; }
    public required Template Skeleton2 { get; init; }

    public required Template Darkmage { get; init; }
    public required Template Necromancer { get; init; }
    public required Template Ghost { get; init; }
    public required Template Exploder { get; init; }
    public required Template exploderExplosion { get; init; }
    public required Template Crow { get; init; }

    public required Template OrangeBoss { get; init; }
    public required Template ElectricBoss { get; init; }
    public required Template FinalMonk { get; init; }
    public required Template FinalBoss { get; init; }

    /// <summary>The floating numbers for ordinary, strong and huge hits.</summary>
    public required Template[] DamageNumbers { get; init; }
}

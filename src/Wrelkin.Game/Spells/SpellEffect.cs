namespace Wrelkin.Game;

/// <summary>An object that a spell has put into the world.</summary>
public abstract class SpellEffect : Component
{
    protected Player player => field ??= Player.GetPlayer();

    protected CodeAnimation ca => field ??= Get<CodeAnimation>();

    /// <summary>The area that the effect hits.</summary>
    protected Collider coll => field ??= Get<Collider>();

    protected TerrainMap map => field ??= TerrainMap.Find();

    /// <summary>Whether the mage may be put down there.</summary>
    protected bool IsCorrectPosition(Vector2 position) => map.IsFree(position);

    protected void DestroyWhenEnded()
    {
        if (ca.HasEnded)
            Owner.Destroy();
    }

    /// <summary>Hits the area and throws its units to either side of the line through this object.</summary>
    protected void HitAndPushAside(float damage, Skill skill, Vector2 line)
    {
        foreach (var unit in Health.SelectUnits(coll))
        {
            Health.DoDamage(unit, damage, skill);
            MoveController.Push(unit, line.Orthogonal().Cast(unit.Position - Position).Normalized(), speed: 10, k: 35);
        }
    }

    /// <summary>Hits the area and throws its units away from the mage: the nearer the harder, within the reach.</summary>
    protected void HitAndPushAway(float damage, Skill skill, float speed, float reach)
    {
        foreach (var unit in Health.SelectUnits(coll))
        {
            Health.DoDamage(unit, damage, skill);
            var away = unit.Position - player.Position;
            MoveController.Push(unit, away.Normalized(), speed * Math.Clamp(1 - away.Length() / reach, 0, 1), k: 25);
        }
    }
}

namespace Wrelkin.Game;

/// <summary>A cone of frost that hits at once and freezes what can be frozen.</summary>
public sealed class IceCone : SpellEffect
{
    private const float SHOT_START = 1;

    public required Template freeze { get; init; }

    public static SceneObject Create(Template template, SceneObject playerObject, Vector2 direction)
    {
        var cone = template.Create(playerObject.Position + direction * SHOT_START, direction.ToRotation());
        AudioManager.i.Play("Ice Cone");
        return cone;
    }

    protected override void OnActivate()
    {
        Health.DoDamage(coll, player.Upgrades.IceCone.GetDamage(), player.Skills.IceCone);
        foreach (var unit in Health.SelectUnits(coll))
        {
            if (unit.TryGet<Health>() is { doNotFreeze: false })
                Freeze.Create(freeze, unit);
        }
    }

    protected override void OnFrame(float dt) => DestroyWhenEnded();
}

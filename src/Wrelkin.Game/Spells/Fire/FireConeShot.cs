namespace Wrelkin.Game;

/// <summary>A cone of flame that hits at once and drives units back.</summary>
public sealed class FireConeShot : SpellEffect
{
    public const float SHOT_START = 1;

    public static void Create(SceneObject playerObject, Template template, Vector2 direction) =>
        template.Create(playerObject.Position + direction * SHOT_START, direction.ToRotation());

    protected override void OnActivate()
    {
        AudioManager.i.Play("Firecone");
        HitAndPushAway(player.Upgrades.Firecone.GetDamage(), player.Skills.Firecone, speed: 25, reach: 10);
    }

    protected override void OnFrame(float dt) => DestroyWhenEnded();
}

namespace Wrelkin.Game;

/// <summary>The burst above the mage at a new level. It pushes the units away, the nearest hardest.</summary>
public sealed class LevelUp : Component
{
    private const float PUSH_SPEED = 25;
    private const float PUSH_DECAY = 30;

    private CodeAnimation ca = null!;
    private AudioSource aus = null!;

    protected override void OnActivate()
    {
        (ca, aus) = (Get<CodeAnimation>(), Get<AudioSource>());
        var coll = Get<CircleCollider>();
        var player = Player.GetPlayerObject();
        foreach (var unit in Health.SelectUnits(coll))
        {
            var away = unit.Position - player.Position;
            float strength = Math.Clamp(1 - away.Length() / coll.Radius, 0, 1);
            unit.TryGetInParents<MoveController>()?.Push(away, PUSH_SPEED * strength, PUSH_DECAY);
        }
    }

    protected override void OnFrame(float dt)
    {
        if (!aus.IsPlaying && ca.HasEnded)
            Owner.Destroy();
    }
}

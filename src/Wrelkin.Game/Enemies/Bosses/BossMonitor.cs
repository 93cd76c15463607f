namespace Wrelkin.Game;

/// <summary>Ends the level in victory once its boss is gone.</summary>
public sealed class BossMonitor : Component
{
    private SceneObject? boss;

    public static SceneObject Create(Template template, SceneObject boss)
    {
        var created = template.Create();
        created.Get<BossMonitor>().boss = boss;
        return created;
    }

    protected override void OnFrame(float dt)
    {
        // A mage who falls together with the boss may yet be resurrected, and has won then.
        if (boss.Exists() || Events.i.IsRunOver)
            return;

        Timer.Find().ShowVictoryOverlay();
        Owner.Destroy();
    }
}

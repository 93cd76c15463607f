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
        if (boss.Exists())
            return;

        Scene.Find(Names.TIMER).Get<Timer>().ShowVictoryOverlay();
        Owner.Destroy();
    }
}

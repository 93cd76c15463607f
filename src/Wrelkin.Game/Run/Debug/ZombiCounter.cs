namespace Wrelkin.Game;

/// <summary>Shows how many of the waves' units are alive, once a second.</summary>
public sealed class ZombiCounter : DebugOverlay
{
    private float timer;

    protected override void OnFrame(float dt)
    {
        timer += dt;
        if (timer <= 1)
            return;

        timer = 0;
        Get<Label>().Text = $"{Scene.Find(Names.ENEMIS).Children.Sum(group => group.ChildCount)}";
    }
}

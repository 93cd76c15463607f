namespace Wrelkin.Tests;

/// <summary>The boss arrow, the chase target, the thunder and the debug overlays.</summary>
public sealed class LevelSignTests : LevelTest
{
    [Theory]
    [InlineData(20, 0, 640, 0, -90)]
    [InlineData(0, -12, 0, -360, 180)]
    [InlineData(12, 12, 360, 360, -45)]
    [InlineData(-20, 5, -640, 160, 75.96f)]
    public void TheArrowSitsOnTheEdgeWhileItsTargetIsOutOfSight(float x, float y, float edgeX, float edgeY, float turn)
    {
        StartLevel();
        var boss = Dummy(x, y).Owner;
        var arrow = Arrow.Create(Prefabs.i.arrow, boss, showWhenOnScreen: false);
        Step();
        Assert.True(arrow.Get<Picture>().Enabled);
        Assert.Equal(0, Vector2.Distance(new(edgeX, edgeY), arrow.LocalPosition), 0.5f);
        Assert.Equal(0, MathF.IEEERemainder(arrow.LocalRotation - turn, 360), 0.1f);
        var emblem = arrow.Get<Arrow>().emblem;
        Assert.True(emblem.Enabled);
        Assert.Equal(0, emblem.Owner.Rotation, 0.1f);

        boss.Position = Mage.Position + new Vector2(3, 3);
        Step();
        Assert.False(arrow.Get<Picture>().Enabled || emblem.Enabled);
        boss.Destroy();
        Step(2);
        Assert.False(arrow.Exists());
    }

    [Fact]
    public void UnitsAreSentToATotemOnlyWhileItStands()
    {
        StartLevel();
        var totem = SceneObject.Create("Totem", o => o.Position = new(3, 4));
        TargetSingleton.i.SetTotem(totem);
        Assert.Equal(totem.Position, TargetSingleton.i.Position());
        totem.Destroy();
        Step();
        Assert.Equal(Mage.Position, TargetSingleton.i.Position());
    }

    [Theory]
    [InlineData(-1, new[] { 2f, 3f })]
    [InlineData(2, new[] { 4f })]
    public void ThunderRestsBetweenFlashesAndPlaysItsLastOnlyWhenForced(int forced, float[] flashes)
    {
        Launch();
        Curve[] curves = [.. Enumerable.Range(2, 3).Select(light => Curve.Linear((0, light * 0.45f), (1, light * 0.45f)))];
        SceneObject.Create("Thunder", o => o.Add(new Thunder { brightness = curves, forceCurve = forced }));
        SortedSet<float> seen = [];
        for (int flash = 0; flash < 20; flash++)
        {
            Assert.InRange(WaitUntil(() => Lighting.Factor > 1, limit: 21), 10, 20.1f);
            seen.Add(MathF.Round(Lighting.Factor));
            Assert.Equal(1, WaitUntil(() => Lighting.Factor == 1), 0.05f);
        }

        Assert.Equal(flashes, seen);
    }

    [Fact]
    public void OnlyADebugProfileKeepsTheOverlays()
    {
        StartLevel();
        Assert.Empty(All<DebugOverlay>());

        StartLevel(arrange: () => PlayerData.i.isDebug = true);
        var (group, marker) = (Scene.Find(Names.ENEMIS).AddChild("Group"), Scene.Find("Adaptive Spawning").Get<Picture>());
        group.AddChild("Unit");
        Events.i.AdaptiveSpawningOn!();
        Step();
        Assert.Equal(0.5f, WaitUntil(() => !marker.Enabled), 0.05f);
        Wait(0.6f);

        Tap(Keys.Escape);
        group.AddChild("Unit");
        for (int frame = 0; frame < 60; frame++)
            App.Frame(0.04f);
        Assert.Equal(("1", "25.0"), (TextOf("Unit Count"), TextOf("FPS")));
    }
}

using Wrelkin.Game.Tweens;

namespace Wrelkin.Tests;

public sealed class ToolboxTests : GameTest
{
    public ToolboxTests() => Launch();

    [Theory]
    [InlineData(3, "54321", "edc")]
    [InlineData(3, "12345", "abc")]
    [InlineData(9, "212", "bca")]
    [InlineData(9, "111", "acb")]
    [InlineData(2, "122", "ac")]
    public void ThePriorityListKeepsTheSmallestAndBreaksTiesNewestFirstBehindItsHead(int bound, string priorities, string popped)
    {
        var queue = new Game.PriorityQueue<char, int>(bound, new IntComparator());
        foreach (var (index, priority) in priorities.Index())
            queue.Add((char)('a' + index), priority);

        Assert.Equal(popped, string.Concat(Enumerable.Range(0, queue.Size()).Select(_ => queue.Pop())));
    }

    [Fact]
    public void TheRingBufferHoldsItsLastValues()
    {
        var buffer = new CircularBuffer<int>(5);
        Assert.Empty(buffer);
        for (int i = 1; i <= 7; i++)
            buffer.Put(i);

        Assert.True(buffer.IsFull);
        Assert.Equal(3, buffer.Read());
        Assert.Equal([4, 5, 6, 7], buffer);
    }

    [Fact]
    public void AWeightedDrawFollowsTheWeightsAndNeverRepeats()
    {
        int heavyFirst = 0;
        for (int i = 0; i < 2000; i++)
        {
            var pool = new WeightedRandomizer<string>();
            pool.Add("light", 5);
            pool.Add("heavy", 15);
            string first = pool.RandomElement();
            Assert.NotEqual(first, pool.RandomElement());
            heavyFirst += first == "heavy" ? 1 : 0;
        }

        Assert.InRange(heavyFirst, 1420, 1580);
        var failure = Assert.Throws<InvalidOperationException>(new WeightedRandomizer<string>().RandomElement);
        Assert.Equal("Wrong value:0 options Sum:0", failure.Message);
    }

    [Theory]
    [InlineData("F", Events.State.Running, 0)]
    [InlineData("SS", Events.State.Running, 1)]
    [InlineData("SPS", Events.State.Paused, 0)]
    [InlineData("SPP", Events.State.Running, 1)]
    [InlineData("LSP", Events.State.PickingSkill, 0)]
    [InlineData("LSPF", Events.State.Running, 1)]
    [InlineData("SPLF", Events.State.Running, 1)]
    public void OnlyAStartedRunThatNothingHoldsSetsTheClockGoing(string presses, Events.State state, float scale)
    {
        Time.Scale = 0;
        foreach (char press in presses)
        {
            Action act = press switch
            {
                'S' => Events.i.StartGame,
                'P' => Events.i.PausePressed,
                'L' => Events.i.PauseForLevelUp,
                _ => Events.i.FinishLevelUp,
            };
            act();
        }

        Assert.Equal((state, scale), (Events.i.state, Time.Scale));
    }

    [Fact]
    public void AChainDropsTheTimeLeftOverAndHoldsItsEnd()
    {
        var chain = new ChainTween(new ScaleTween(0, 3, 0.15f), new ScaleTween(3, 9, 0.15f));
        foreach (float expected in new[] { 2f, 3, 7, 9, 9 })
        {
            chain.Update(0.1f);
            Assert.Equal(expected, chain.Value(), 0.001f);
        }

        Assert.True(chain.IsDone());
        chain.Reset();
        Assert.Equal(0, chain.Value());
    }

    [Theory]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 2)]
    [InlineData(false, false, null)]
    public void AClipLoopsHoldsOrClearsAfterItsLastFrame(bool loop, bool hold, int? shown)
    {
        var frames = Assets.Frames("font/body/14")[..3];
        var sprite = SceneObject.Create("Animated").Add(new SpriteRenderer());
        var clip = new FrameAnimation.Animation("Main", frames) { Loop = loop, Hold = hold };
        var animation = sprite.Owner.Add(new CodeAnimation(clip));

        animation.UpdateStep(0.05f);
        Assert.Same(frames[0], sprite.Sprite);
        animation.UpdateStep(0.16f);
        Assert.Same(shown is { } frame ? frames[frame] : null, sprite.Sprite);
        Assert.Equal(!loop, animation.HasEnded);
    }

    [Fact]
    public void ASmoothCurveNeverOvershootsItsKeysAndCanLoop()
    {
        var curve = Curve.Smooth((0, 0), (0.1f, 0.9f), (1, 1), (2, 0)).Looped();
        Assert.All(Enumerable.Range(0, 200), i => Assert.InRange(curve.Evaluate(i / 100f), 0, 1));
        Assert.Equal(0.9f, curve.Evaluate(2.1f), 0.001f);
    }
}

namespace Wrelkin.Tests;

public sealed class SceneTests : GameTest
{
    private readonly List<string> diary = [];

    public SceneTests() => Launch();

    [Fact]
    public void HooksRunInOrderOnceTheWholeTemplateStands()
    {
        new Template("A", o =>
        {
            o.Add(new Probe(diary, (_, _) => Scene.Find("B")));
            o.AddChild("B", child => child.Add(new Probe(diary)));
        }).Create();
        diary.Add("returned");
        Step();

        Assert.Equal(
            "A(Clone) create, B create, returned, A(Clone) activate, B activate, A(Clone) step, B step, A(Clone) frame, B frame",
            string.Join(", ", diary));
    }

    [Fact]
    public void StoppingTheClockInAStepEndsTheSteppingButNotActivationOrFrames()
    {
        Watch("A", (_, hook) =>
        {
            if (hook != "step")
                return;

            Time.Scale = 0;
            Watch("B");
        });
        App.Frame(0.1f);
        App.Frame(0.1f);

        Assert.Equal(["A step"], diary.Where(entry => entry.EndsWith("step", StringComparison.Ordinal)));
        Assert.Equal(2, diary.Count(entry => entry == "B frame"));
    }

    [Fact]
    public void ALongStallIsDroppedNotCaughtUp()
    {
        long before = Time.StepCount;
        App.Frame(30);
        Assert.InRange(Time.StepCount - before, 1, 13);
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndEndsSubscriptions()
    {
        int heard = 0;
        var victim = Watch("Victim", (probe, hook) =>
        {
            if (hook == "step")
                probe.Owner.Destroy();
        });
        var child = victim.AddChild("Child");
        Log.Logged.Subscribe(victim.Get<Probe>(), _ => heard++);
        Watch("Witness", (_, hook) =>
        {
            if (hook == "frame")
                diary.Add($"exists {victim.Exists()}");
        });

        Log.Info("before");
        App.Frame(3 * Time.FixedStep);
        Log.Info("after");

        Assert.Contains("exists True", diary);
        Assert.Single(diary, "Victim step");
        Assert.False(victim.Exists() || child.Exists());
        Assert.Null(Scene.TryFind("Child"));
        Assert.Equal(1, heard);
    }

    [Fact]
    public void NothingThatJoinsOrLeavesADoomedObjectOutlivesIt()
    {
        var parent = SceneObject.Create("Parent");
        var leaver = parent.AddChild("Leaver");
        parent.Destroy();
        leaver.SetParent(null);
        Step();

        var (late, lateProbe) = (parent.AddChild("Late", o => o.Add(new Probe(diary))), parent.Add(new Probe(diary)));
        Step();

        Assert.False(leaver.Exists() || late.Exists() || lateProbe.Exists());
        Assert.DoesNotContain(diary, entry => entry.EndsWith("activate", StringComparison.Ordinal));
    }

    [Fact]
    public void MovingADestroyedObjectLeavesTheTreeAlone()
    {
        var parent = SceneObject.Create("Parent");
        var (gone, kept) = (parent.AddChild("Gone"), parent.AddChild("Kept"));
        gone.Destroy();
        Step();
        gone.MoveToFront();
        gone.SetParent(kept);

        Assert.Equal([kept], parent.Children);
        Assert.Empty(kept.Children);
    }

    [Fact]
    public void LookupsFollowNamesTagsAndActivity()
    {
        var parent = SceneObject.Create("Parent");
        var child = parent.AddChild("Old", o => o.Tag = "Marked");
        child.Name = "New";
        Assert.Null(Scene.TryFind("Old"));
        Assert.Same(child, Scene.Find("New"));

        parent.Active = false;
        Assert.Null(Scene.TryFindTagged("Marked"));
        child.SetParent(null);
        Assert.Same(child, Scene.FindTagged("Marked"));
    }

    [Fact]
    public void AChildKeepsItsWorldRotationUnderAMirroredParent()
    {
        var parent = SceneObject.Create("Parent", o => (o.Position, o.LocalScale) = (new(10, 0), new(-1, 1)));
        var child = parent.AddChild("Child", o => o.LocalPosition = new(2, 1));
        child.Rotation = 30;

        Assert.Equal(new(8, 1), child.Position);
        Assert.Equal(30, (child.TransformPoint(Vector2.UnitX) - child.Position).Angle(), 0.01f);
    }

    [Fact]
    public void AnExceptionInAHookIsLoggedAndOnlyErrorsEndTheApp()
    {
        ServiceTemplates.ExceptionManager.Create();
        Log.Warning("only a warning");
        Assert.Empty(Device.Crashes);

        Watch("Faulty", (_, hook) => Assert.NotEqual("step", hook));
        Watch("Next");
        Step();

        Assert.Contains(nameof(AnExceptionInAHookIsLoggedAndOnlyErrorsEndTheApp), Assert.Single(Device.Crashes));
        Assert.Contains("Next step", diary);
        Device.Log.Clear();
    }

    [Fact]
    public void ASecondLoadIsIgnoredAndOnlyMarkedObjectsSurviveTheFirst()
    {
        App.Start(Device.With(Files), [new("One", _ => { }), new("Two", _ => { })], seed: 1);
        var kept = Watch("Kept");
        var lost = Watch("Lost", (_, hook) =>
        {
            if (hook == "destroy")
                Watch("Last Words");
        });
        kept.SurvivesSceneChange = true;

        var load = Scene.Load("One", isHeld: true);
        Scene.Load("Two");
        Step();
        Assert.True(lost.Exists());

        load.IsHeld = false;
        Step(2);
        Assert.Equal("One", Scene.Name);
        Assert.Equal([kept], Scene.Objects);
    }

    private SceneObject Watch(string name, Action<Probe, string>? react = null) =>
        SceneObject.Create(name, o => o.Add(new Probe(diary, react)));
}

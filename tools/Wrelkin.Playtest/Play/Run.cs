namespace Wrelkin.Playtest;

/// <summary>One run of a level, played by a bot.</summary>
public sealed class Run
{
    // Seconds. No card choice or overlay keeps the clock stopped this long.
    private const float LongestStop = 60;

    private readonly Session session;
    private readonly bool isImmortal;
    private readonly Bot bot;
    private readonly LifeCounter lives;
    private double lastStepAt;

    public Run(Session session, RunPlan plan, bool kites = true)
    {
        session.Launch($"Level {plan.Map}", plan.Apply, seed: plan.Seed);
        (this.session, isImmortal) = (session, plan.IsImmortal);
        (bot, lives) = (kites ? new KiteBot() : new Bot(), LifeCounter.Find());
    }

    /// <summary>The game's time since the start, that of boss waves included.</summary>
    public static float Seconds => Time.StepCount * Time.FixedStep;

    public bool IsLost => lives.lifes == 0;

    public int LivesLost { get; private set; }

    public int PeakUnits { get; private set; }

    /// <summary>Plays until the run is over, or until it has lasted that long and no cards are showing.</summary>
    public void PlayUntil(float seconds)
    {
        while (!Events.i.IsRunOver && (Seconds < seconds || Events.i.state != Events.State.Running))
            Step();
    }

    public void Step()
    {
        var (steps, livesBefore) = (Time.StepCount, lives.lifes);
        bot.Act();
        session.Step();
        LivesLost += Math.Max(livesBefore - lives.lifes, 0);
        if (isImmortal)
            KeepAlive(lives);

        if (Time.StepCount != steps)
            lastStepAt = Time.RealTime;
        else if (Time.RealTime > lastStepAt + LongestStop)
            throw new PlaytestException($"The clock has stood still since {Seconds:0} s, in the state {Events.i.state}.");

        if (Time.StepCount % 50 == 0 && Time.StepCount != steps)
            PeakUnits = Math.Max(PeakUnits, Scene.FindAllTagged(Names.ENEMY).Count);
    }

    /// <summary>A chain of blasts can take several lives in one step, and a drawback can take the slots.</summary>
    internal static void KeepAlive(LifeCounter lives)
    {
        while (lives.maxLifes < 4)
            lives.AddMaxLife();
        lives.FullHeal();
    }
}

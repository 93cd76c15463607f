namespace Wrelkin.Playtest;

/// <summary>
/// Plays the whole game at random. Frenzies of input take turns with stretches of sensible play, which carry it to places
/// that chance alone would never reach, and with a search for the way out.
/// </summary>
public sealed class Monkey(ulong seed)
{
    /// <summary>Seconds: the longest level, and time for its boss.</summary>
    private const float LongestFavour = 1500;

    private const int FirstLateMap = 7;

    private readonly Dice dice = new(seed);
    private readonly Session session = new();
    private readonly MonkeyResult result = new();
    private MemoryFileStore files = new();
    private Paws paws = null!;
    private Situation situation;
    private int profiles;

    /// <summary>Until this step the mage cannot die or leave, so that it gets to its bosses and its end.</summary>
    private long favouredUntil;

    private bool IsFavoured => situation is { IsInLevel: true, IsOver: false } && Time.StepCount < favouredUntil;

    /// <summary>The same seed plays the same game. Each finding is described on standard error.</summary>
    public MonkeyResult Play(double minutes)
    {
        for (bool isRunning = false; result.Minutes < minutes;)
        {
            try
            {
                if (!isRunning)
                    Launch();
                isRunning = TakeTurn() && !App.IsQuitting;
            }
            catch (PlaytestException failure)
            {
                result.Errors++;
                Describe(failure.Message);
                isRunning = false;
            }
        }

        result.Minutes = Math.Round(result.Minutes, 1);
        return result;
    }

    private void Launch()
    {
        bool isNewPlayer = profiles == 0 || dice.OneIn(2);
        if (isNewPlayer)
            files = new();
        if (isNewPlayer && !dice.OneIn(3))
            files.Write("consent.txt", [.. "yes"u8]);
        (paws, situation) = (new(dice), default);
        Count("launch");
        session.Launch("Boot", Arrange, new() { RewardVideos = !dice.OneIn(10) }, (ulong)dice.Range(0, int.MaxValue), files);

        void Arrange()
        {
            FickleAds.Install(dice, Count);
            if (isNewPlayer)
                MakeUp((Profile)((seed + (ulong)profiles++) % 3));
        }
    }

    private void MakeUp(Profile profile)
    {
        Count($"{profile} profile".ToLowerInvariant());
        if (profile == Profile.Fresh)
            return;

        profile.Apply();
        var data = PlayerData.i;
        data.gold = dice.Range(0, 3000);
        data.pickedLevel = profile == Profile.Max ? dice.Range(FirstLateMap, data.mapLevels.Length) : dice.Range(1, FirstLateMap);
        if (dice.OneIn(2))
            data.mapLevels[data.pickedLevel] = dice.Range(0, 4);
        data.Save();
        SkillUnlocks.i.Save();
    }

    /// <summary>False when the game has to be started again.</summary>
    private bool TakeTurn()
    {
        Frenzy();
        paws.LetGo();
        if (!App.IsQuitting && dice.OneIn(4))
        {
            Count("search for a way out");
            if (!WayOut.Exists(dice, Frame))
            {
                result.Stuck++;
                Describe($"Nothing led on within {WayOut.PatienceSeconds} s.");
                return false;
            }
        }

        paws.LetGo();
        Behave();

        // Now and then the power fails.
        return IsFavoured || !dice.OneIn(40);
    }

    private void Frenzy()
    {
        var (frames, pace, isJerky) = (dice.Range(5, dice.Pick(40, 400)), dice.Pick(0.1f, 0.5f, 0.8f), dice.OneIn(2));
        bool mayLeave = dice.OneIn(4);
        for (int frame = 0; frame < frames && !App.IsQuitting; frame++)
        {
            paws.Spared = IsFavoured || !mayLeave ? Keys.Backspace : Keys.None;
            if (situation.IsInLevel && Time.Scale > 0 && !IsFavoured)
                TemptFate();
            while (dice.Value < pace)
                paws.Fidget();
            Frame(isJerky ? dice.Pick(0, 0.001f, 1 / 144f, 1 / 60f, 1 / 30f, dice.Range(0, 0.3f), dice.Range(0, 5f)) : 1 / 60f);
        }
    }

    // Levels and deaths come rarely by themselves, and hardly ever together or during a fade.
    private void TemptFate()
    {
        if (!Events.i.isTutorial && dice.OneIn(60))
            Player.GetPlayer().Get<ExperienceCounter>().AddExperience(dice.Range(1, 100));
        if (dice.OneIn(50))
            DamageTracker.Find().TakeDamage(DamageTracker.PROTECTION_TIME);
    }

    // Ends early when the situation changes, since that is when input can catch the game between two states.
    private void Behave()
    {
        var start = situation;
        var bot = !start.IsInLevel || start.IsOver ? null : Events.i.isTutorial ? new TutorialBot() : (Bot)new KiteBot();
        int frames = dice.Range(0, IsFavoured ? 2000 : 300);
        for (int frame = 0; frame < frames && situation == start && !App.IsQuitting; frame++)
        {
            if (start.State == Events.State.Paused && frame == 0)
                Session.Tap(Scene.Find("Pause Button"));
            if (bot != null)
                bot.Act();
            else if (frame % 8 == 7 && (start.Scene == "Horror Picker" || dice.OneIn(8)))
                MenuRoute.Advance(dice);
            Frame(Time.FixedStep);
        }
    }

    private void Frame(float seconds)
    {
        session.Step(seconds);
        result.Minutes += Time.UnscaledDelta / 60.0;
        Observe();
        if (IsFavoured)
            Run.KeepAlive(LifeCounter.Find());
        Soundness.CheckState();
        if (dice.OneIn(25))
            Soundness.CheckPicture();
    }

    private void Observe()
    {
        var before = situation;
        var now = situation = Situation.Now();
        if (now.Scene != before.Scene)
            Arrive();
        if (now.State != before.State && now.State != Events.State.Running)
            Count(now.State == Events.State.Paused ? "pause" : "card choice");
        if (now.IsBossWave && !before.IsBossWave)
            Count("boss wave");
        if (now.IsOver && !before.IsOver)
            Count(Session.All<VictoryOverlay>().Any() ? $"victory on map {LevelParameters.Map}" : "defeat");
        if (before.IsOver && now is { IsInLevel: true, IsOver: false })
            Count("resurrection");
    }

    private void Arrive()
    {
        result.Scenes[Scene.Name] = result.Scenes.GetValueOrDefault(Scene.Name) + 1;
        favouredUntil = 0;
        if (!situation.IsInLevel)
            return;

        if (LevelParameters.HorrorLevel > 0)
            Count("horror run");

        // The last maps are the hardest to come by.
        if (!dice.OneIn(Events.i.isTutorial || LevelParameters.Map >= FirstLateMap ? 2 : 12))
            return;

        favouredUntil = Time.StepCount + (long)(LongestFavour / Time.FixedStep);
        Player.GetPlayer().Upgrades.Damage *= dice.Pick(1, 3, 10);
    }

    private void Count(string what) => result.Seen[what] = result.Seen.GetValueOrDefault(what) + 1;

    private void Describe(string finding) =>
        Console.Error.WriteLine($"Seed {seed}, minute {result.Minutes:0.00}, {situation}: {finding}");

    private readonly record struct Situation(string Scene, bool IsInLevel, Events.State State, bool IsOver, bool IsBossWave)
    {
        public static Situation Now() => MenuRoute.IsInLevel
            ? new(Engine.Scene.Name, true, Events.i.state, Events.i.IsRunOver, Events.i.isBossWave)
            : new() { Scene = Engine.Scene.Name };
    }
}

using System.CommandLine;

namespace Wrelkin.Playtest;

/// <summary>Starts the game on damaged saves, opens the pages that show them, and walks through the menus into a run.</summary>
public static class DamagedSaves
{
    private static readonly string[] Saves = ["save.raw", "unlocks.raw"];

    /// <summary>The first start that fails is a <see cref="PlaytestException"/>.</summary>
    public static object Try(int count, ulong seed)
    {
        var (session, dice) = (new Session(), new Dice(seed));
        var scenes = new SortedDictionary<string, int>();
        for (int start = 1; start <= count; start++)
        {
            try
            {
                session.Launch("Boot", files: Damaged(session, dice));
                Tour(session, dice);
            }
            catch (PlaytestException failure)
            {
                throw new PlaytestException($"Start {start}: {failure.Message}");
            }

            scenes[Scene.Name] = scenes.GetValueOrDefault(Scene.Name) + 1;
        }

        return new { ReachedALevel = scenes.Values.Sum(), scenes };
    }

    internal static Command Create()
    {
        var count = Options.Number("--count", "How many starts.", 1000, least: 1);
        var seed = Options.Number("--seed", "The same seed gives the same damage.", 1);
        var command = new Command("damaged-saves", "Starts on damaged saves, and goes on into a run.") { count, seed };
        command.SetAction(given => Report.Of(() => Try(given.GetValue(count), (ulong)given.GetValue(seed))));
        return command;
    }

    private static MemoryFileStore Damaged(Session session, Dice dice)
    {
        var files = new MemoryFileStore();
        session.Launch(null, () => dice.Pick(Profile.Mid, Profile.Max).Apply(), files: files);
        PlayerData.i.pickedLevel = dice.Range(1, PlayerData.i.mapLevels.Length);
        PlayerData.i.Save();
        SkillUnlocks.i.shownSkills.AddRange(1, 2, 3);
        SkillUnlocks.i.Save();
        foreach (string name in dice.OneIn(2) ? Saves : [dice.Pick(Saves)])
        {
            byte[] whole = files.Files[name];
            while (files.Files[name].SequenceEqual(whole))
                files.Write(name, new Vandal(dice).Damage(whole));
        }

        return files;
    }

    private static void Tour(Session session, Dice dice)
    {
        session.WaitUntil(() => Scene.Name == "Main Menu");
        if (Scene.TryFind("Save Notice") is { IsDoomed: false })
        {
            Soundness.CheckPicture();
            session.Click(Scene.Find("Understood"));
        }

        foreach (string page in new[] { "Shop", "Collection", "Settings" })
        {
            session.Click(Scene.Find(page));
            Soundness.CheckPicture();
            session.Click(Scene.Find("Back"));
        }

        MenuRoute.EnterMap(session, dice);
        session.WaitUntil(() => !Curtain.IsDown);
        session.Hold(Keys.D | Keys.Space, 1);
        Soundness.CheckState();
        Soundness.CheckPicture();
        if (!Events.i.isGameStarted)
            throw new PlaytestException("The run does not start.");
    }
}

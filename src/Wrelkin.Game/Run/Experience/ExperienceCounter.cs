namespace Wrelkin.Game;

/// <summary>The player's level. Each one gained protects the mage, and after a moment opens a card choice.</summary>
public sealed class ExperienceCounter : Component
{
    private const float LEVEL_UP_TIME = 1.2f;
    private const float PROTECTION_TIME = 5;

    private Player player = null!;
    private ExperienceBar bar = null!;
    private Label levelField = null!;
    private float levelUpDelay;

    /// <summary>Levels gained whose card choice has not opened yet.</summary>
    private int levelsUpCounter;

    public int Level { get; private set; } = 1;

    /// <summary>The experience that the next level costs.</summary>
    public int nextLevel { get; set; }

    /// <summary>When set, every card choice offers exactly these skills.</summary>
    public Skill[]? nextLevelUp { get; set; }

    /// <summary>The experience gathered towards the next level.</summary>
    public int counter { get; private set; }

    private int BaseCost => 7 * Level - 3;

    /// <summary>Raises at most one level; a surplus waits for the next call.</summary>
    public void AddExperience(int amount)
    {
        AudioManager.i.Play("Collect");
        counter += amount;
        if (counter >= nextLevel)
            GainLevel();
        if (levelUpDelay <= 0)
            ShowProgress();
    }

    protected override void OnCreate()
    {
        player = Get<Player>();
        bar = Scene.Find("Experience Bar").Get<ExperienceBar>();
        levelField = bar.Owner.Child("Level").Get<Label>();
        nextLevel = BaseCost;
        ShowLevel();
    }

    protected override void OnFrame(float dt)
    {
        if (levelsUpCounter <= 0)
            return;

        levelUpDelay -= dt;
        if (levelUpDelay > 0)
        {
            bar.SetPercent(1);
            return;
        }

        if (nextLevelUp != null)
            SkillSelection2.LevelUp(nextLevelUp, level: 1, spellLevel: null);
        else
            SkillSelection2.LevelUp(Level, player.Upgrades.UpgradeChoices);

        ShowProgress();
        player.Upgrades.OnPlayerLevelUp();
        if (--levelsUpCounter > 0)
            levelUpDelay = LEVEL_UP_TIME;
    }

    private void GainLevel()
    {
        counter -= nextLevel;
        Level++;
        ShowLevel();
        levelUpDelay = LEVEL_UP_TIME;

        // The shop's experience and the experience boost are bought to level faster, so a larger factor makes a level
        // cheaper: the cost is divided by it, not multiplied.
        nextLevel = (int)(BaseCost / player.Upgrades.Expirence);
        Prefabs.i.LevelUp.Create(Owner).LocalPosition = new(0, 2);
        levelsUpCounter++;
        DamageTracker.Find().DisableDamage(PROTECTION_TIME, changeColor: true);
    }

    private void ShowLevel() => levelField.Text = $"{Texts.Menu("level.short")} {Level}";

    private void ShowProgress() => bar.SetPercent((float)counter / nextLevel);
}

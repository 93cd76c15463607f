namespace Wrelkin.Game;

/// <summary>The card choice. It stops the game until a card is taken or the row is skipped.</summary>
public sealed class SkillSelection2 : Component
{
    private const float BASIC_WEIGHT = 1;
    private const float NO_SPELLS_BOOST = 15;
    private const float EMPTY_SLOT_BOOST = 2;
    private const float UPGRADE_WEIGHT = 10;
    private const float FADE_OUT_TIME = 1.5f;
    private const float CARD_DISTANCE = 300;
    private const int MAX_DRAWBACKS = 2;

    /// <summary>The keys of the cards, from left to right. The choice stops the run, so the spells' keys are free.</summary>
    private static readonly Keys[] CardKeys = [Keys.One, Keys.Two, Keys.Three, Keys.Four];

    private Player player = null!;
    private int level;
    private Skill[] skills = [];
    private bool isBoost;
    private int? spellLevel;
    private SceneObject[] options = [];
    private Picture image = null!;
    private float fadeOutTimer;
    private float startingAplha;
    private bool isTaken;

    public required SceneObject title { get; init; }

    public required Button skip { get; init; }

    public required Button reroll { get; init; }

    public required Button centralSkip { get; init; }

    public required Label rerollText { get; init; }

    public static SceneObject Create(Player player, Skill[] skills, int level, bool isBoost, int? spellLevel)
    {
        var created = Prefabs.i.SkillSelection2.Create(Scene.Find(Names.CANVAS));
        var screen = created.Get<SkillSelection2>();
        (screen.player, screen.level, screen.isBoost, screen.spellLevel) = (player, level, isBoost, spellLevel);
        screen.skills = Array.FindAll(skills, skill => skill.HasUpgrade());
        Events.i.PauseForLevelUp();
        return created;
    }

    /// <summary>Offers a row drawn by weight.</summary>
    public static void LevelUp(int level, int choices) =>
        LevelUp(RandomSkill(Player.GetPlayer(), choices), level, spellLevel: null);

    public static void LevelUp(Skill[] skills, int level, int? spellLevel) =>
        Create(Player.GetPlayer(), skills, level, isBoost: false, spellLevel);

    /// <summary>Offers different boosts, each for a reward video.</summary>
    public static void AdBoosts(int n)
    {
        var player = Player.GetPlayer();
        List<Skill> boosts = [.. player.Skills.Boosts];
        Skill[] row = [.. Enumerable.Range(0, n).Select(_ => Rand.PickAndRemove(boosts))];
        Create(player, row, level: 0, isBoost: true, spellLevel: null);
    }

    /// <summary>True for the first card that asks, and for no other of this row.</summary>
    public bool TryTake() => !isTaken && (isTaken = true);

    public void OnSelection(SceneObject selected)
    {
        foreach (var card in options.Where(card => card != selected))
            card.Destroy();

        title.Destroy();
        reroll.Owner.Destroy();
        skip.Owner.Destroy();
        fadeOutTimer = FADE_OUT_TIME;
        Owner.Rect!.BlocksPointers = false;
    }

    public void OnFadeOutEnd()
    {
        Owner.Destroy();
        Events.i.FinishLevelUp();
    }

    protected override void OnActivate()
    {
        image = Get<Picture>();
        startingAplha = image.Color.A;
        options = [.. skills.Select(CreateCard)];

        int rerolls = player.Upgrades.RerollsAmount;
        rerollText.Text = $"{Texts.Menu("levelup.reroll")}({rerolls})";
        reroll.Interactable = rerolls > 0;
        reroll.OnClick += Reroll;
        skip.OnClick += Skip;
        centralSkip.OnClick += Skip;

        // The tutorial cannot go on without its card.
        bool isForced = Events.i.isTutorial && skills.Length > 0;
        reroll.Owner.Active = skip.Owner.Active = !isBoost && !isForced;
        centralSkip.Owner.Active = isBoost;
    }

    protected override void OnFrame(float dt)
    {
        if (fadeOutTimer <= 0)
            return;

        fadeOutTimer -= Time.UnscaledDelta;
        image.Color = Color.White.NewAlpha(fadeOutTimer / FADE_OUT_TIME * startingAplha);
    }

    /// <summary>Up to <paramref name="n"/> different skills: fewer when the run has no more to offer.</summary>
    private static Skill[] RandomSkill(Player player, int n)
    {
        var catalogue = player.Skills;
        var bar = SpellSlots.Find();
        var pool = new WeightedRandomizer<Skill>();
        Offer(catalogue.ChosenSkills, UPGRADE_WEIGHT);
        if (bar.HasSlots())
            Offer(catalogue.Spells, bar.HasSepll() ? EMPTY_SLOT_BOOST : NO_SPELLS_BOOST);
        Offer(catalogue.GeneralPassiveSkills.Where(skill => skill.IsMatchingCondition(catalogue)), BASIC_WEIGHT);
        Offer(catalogue.PassivesWithBut.Where(skill => skill.IsMatchingCondition(catalogue)), BASIC_WEIGHT);

        List<Skill> row = [];
        int drawbacks = 0;
        while (row.Count < n && !pool.IsEmpty)
        {
            row.Add(pool.RandomElement());
            if (row[^1].HasBut && ++drawbacks == MAX_DRAWBACKS)
                catalogue.PassivesWithBut.ForEach(pool.Remove);
        }

        return [.. row];

        void Offer(IEnumerable<Skill> candidates, float weight)
        {
            foreach (var skill in candidates.Where(skill => skill.HasUpgrade() && !pool.Has(skill)))
                pool.Add(skill, weight);
        }
    }

    private SceneObject CreateCard(Skill skill, int index)
    {
        float x = (index - (skills.Length - 1) / 2f) * CARD_DISTANCE;

        // A row of four hurries, so that its last card lands no later than that of three.
        float delay = skills.Length == 4 && index > 0 ? (index + 1) * 0.1f : index * 0.2f;
        var card = SkillCard.Create(Owner, x, skill, delay, isBoost, spellLevel);
        if (index < CardKeys.Length)
            card.Get<SkillCard>().BindKey(CardKeys[index], $"{index + 1}");
        return card;
    }

    private void Skip()
    {
        AudioManager.i.Play("Click");
        OnFadeOutEnd();
    }

    private void Reroll()
    {
        AudioManager.i.Play("Click");
        Owner.Destroy();
        player.Upgrades.RerollsAmount--;
        LevelUp(level, skills.Length);
    }
}

namespace Wrelkin.Tests;

public sealed class ControlTests : LevelTest
{
    private static JoystickScript Stick => Scene.Find(Names.JOYSTICK).Get<JoystickScript>();

    // A press, the x of each drag, and what follows: the direction's x, the knob's x, the base. All in the touch area's units.
    [Theory]
    [InlineData(400, 300, new[] { 415f }, 0, 400, 400, 300)]
    [InlineData(400, 300, new[] { 430f, 410f }, 1, 410, 400, 300)]
    [InlineData(400, 300, new[] { 700f }, 1, 525, 500, 300)]
    [InlineData(60, 60, new[] { 300f }, 1, 185, 125, 125)]
    public void TheJoystickFloatsUnderTheFinger(float x, float y, float[] drags, float way, float knob, float baseX, float baseY)
    {
        StartLevel();
        Input.PointerDown(Stick.Owner.TransformPoint(new(x, y)));
        foreach (float to in drags)
            Input.PointerMove(Stick.Owner.TransformPoint(new(to, y)));
        Step();
        AssertNear(new(way, 0), Stick.direction);
        AssertNear(new(knob, y), Stick.directionIndicator.LocalPosition);
        AssertNear(new(baseX, baseY), Stick.joystickBackground.LocalPosition);

        Input.PointerUp(Input.Cursor);
        Step();
        Assert.Equal((Vector2.Zero, JoystickScript.Rest), (Stick.direction, Stick.joystickBackground.LocalPosition));
    }

    [Fact]
    public void KeysWalkFireAndCastAtOnce()
    {
        StartLevel();
        var caster = Equip();
        Input.PointerMove(Camera.WorldToCanvas(Mage.Position) + new Vector2(0, -300));
        Input.KeyDown(Keys.W | Keys.Left | Keys.RightMouse | Keys.One);
        Step(3);
        AssertNear(Vector2.Normalize(new(-1, 1)), Stick.direction);
        Assert.True(Mage.IsFiring && Scene.FindTagged(Names.SPELL_AIMER).Get<SpriteRenderer>().Enabled);

        Input.KeyUp(Keys.One | Keys.RightMouse);
        Step();
        Assert.Equal(-1, Assert.Single(caster.Casts).Y, 0.01f);
        Assert.False(Mage.IsFiring || Scene.FindTagged(Names.SPELL_AIMER).Get<SpriteRenderer>().Enabled);
        Assert.True(Mage.isWalking);
    }

    [Theory]
    [InlineData(-300, -100, -1)]
    [InlineData(3, 0, 1)]
    [InlineData(0, 0, 0)]
    public void ASpellIsCastTheWayItsButtonWasDragged(float drag, float face, float way)
    {
        StartLevel();
        var caster = Equip();
        var (middle, button) = (caster.Owner.Rect!.Center, caster.Get<SpellButton>());
        Input.PointerDown(middle);
        Input.PointerMove(middle + new Vector2(drag, 0));
        Step();
        Assert.Equal(new(face, 0), button.aimer.LocalPosition);

        Input.PointerUp(middle + new Vector2(drag, 0));
        Step();
        Assert.Equal([new(way, 0)], caster.Casts);
        Assert.Equal(Vector2.Zero, button.aimer.LocalPosition);
    }

    [Fact]
    public void TheCooldownClearsItsFogAndStandsStillInAPause()
    {
        StartLevel();
        var caster = Equip();
        var button = caster.Get<SpellButton>();
        var fog = button.aimer.Child("Cooldown Fog").Get<Picture>();
        Tap(Keys.One);
        Assert.Equal(("5.0", button.CooldownSprites[0]), (TextOf("Cooldown Counter"), fog.Sprite));

        Tap(Keys.One);
        Tap(Keys.Escape);
        Wait(6);
        Tap(Keys.Escape);
        Wait(4.8f);
        Assert.Equal(("0.1", button.CooldownSprites[^1]), (TextOf("Cooldown Counter"), fog.Sprite));

        Wait(0.2f);
        Assert.Equal(("", false), (TextOf("Cooldown Counter"), fog.Enabled));
        Tap(Keys.Escape);
        Tap(Keys.One);
        Assert.Single(caster.Casts);
    }

    [Fact]
    public void ASpellAimedBeforeAPauseIsStillCast()
    {
        StartLevel();
        Equip();
        var second = Equip();
        Input.KeyDown(Keys.Two);
        Step();
        Tap(Keys.Escape);
        Input.KeyUp(Keys.Two);
        Step();
        Assert.Single(second.Casts);
    }

    [Fact]
    public void ThePauseButtonBlinksInRealTime()
    {
        StartLevel();
        var (button, picture) = (Scene.Find("Pause Button").Get<PauseButton>(), Scene.Find("Pause Button").Get<Picture>());
        Click(button.Owner);
        Assert.Equal((0f, button.play), (Time.Scale, picture.Sprite));
        Assert.NotNull(Scene.TryFind("Pause Notice"));

        WaitUntil(() => picture.Color != Color.White);
        Assert.Equal(0.75f, WaitUntil(() => picture.Color == Color.White), 0.03f);
        Wait(0.8f);
        Tap(Keys.Escape);
        Assert.Equal((1f, button.pause, Color.White), (Time.Scale, picture.Sprite, picture.Color));
        Assert.Null(Scene.TryFind("Pause Notice"));
    }

    [Fact]
    public void ThePauseNoticesLinesAreTheButtonsOfTheirKeys()
    {
        StartLevel();
        var picture = Scene.Find("Pause Button").Get<Picture>();
        Click("Pause Button");
        Wait(0.1f);
        Click("Play On");
        Assert.Equal((1f, Events.State.Running, "hud/pause"), (Time.Scale, Events.i.state, picture.Sprite?.Name));
        Assert.Null(Scene.TryFind("Pause Notice"));

        Click("Pause Button");
        Wait(0.1f);
        Click("Abandon");
        WaitUntil(() => Scene.Name == "Main Menu");
    }

    [Theory]
    [InlineData("Level 1")]
    [InlineData("Level 9")]
    [InlineData("Tutorial Level")]
    public void LeavingTheWindowPausesARunAsThePauseButtonDoes(string level)
    {
        if (level == "Tutorial Level")
            Launch(level);
        else
            StartLevel(level[^1] - '0');
        WaitUntil(() => Events.i.isGameStarted && Time.Scale == 1);
        var picture = Scene.Find("Pause Button").Get<Picture>();

        Input.SetFocus(false);
        Step();
        Assert.Equal((Events.State.Paused, 0f, "hud/play"), (Events.i.state, Time.Scale, picture.Sprite?.Name));
        Assert.NotNull(Scene.TryFind("Pause Notice"));

        // Coming back, and going away again, leave the pause to the player.
        Input.SetFocus(true);
        Wait(1);
        Input.SetFocus(false);
        Wait(1);
        Assert.Equal((Events.State.Paused, 0f), (Events.i.state, Time.Scale));
        Tap(Keys.Escape);
        Assert.Equal((Events.State.Running, 1f), (Events.i.state, Time.Scale));
    }

    [Theory]
    [InlineData("before the first step")]
    [InlineData("at the card choice")]
    [InlineData("at the victory")]
    [InlineData("at the defeat")]
    public void LeavingTheWindowWhereThereIsNoPauseChangesNothing(string moment)
    {
        if (moment == "before the first step")
            Launch("Level 1");
        else
            StartLevel();
        if (moment == "at the card choice")
            SkillSelection2.LevelUp(level: 2, choices: 3);
        else if (moment == "at the victory")
            Timer.Find().ShowVictoryOverlay();
        for (int blast = 0; moment == "at the defeat" && blast <= Lives.maxLifes; blast++)
            DamageTracker.Find().TakeDamage(DamageTracker.PROTECTION_TIME);
        Wait(1.5f);
        var before = (Events.i.state, Time.Scale);

        Input.SetFocus(false);
        Wait(1);
        Input.SetFocus(true);
        Wait(1);
        Assert.Equal(before, (Events.i.state, Time.Scale));
        Assert.Null(Scene.TryFind("Pause Notice"));
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.Equal(0, Vector2.Distance(expected, actual), 0.01f);

    private Caster Equip()
    {
        var caster = new Caster();
        SpellSlots.Eqip(SpellButtonTemplates.For("Test Button", "icons/shards", () => caster));
        Step();
        return caster;
    }

    private sealed class Caster : Component, SpellButton.Spell
    {
        public List<Vector2> Casts { get; } = [];

        public void Cast(Vector2 direction) => Casts.Add(direction);

        public float Cooldown() => 5;
    }
}

namespace Wrelkin.Content;

/// <summary>The lesson in the churchyard. It runs from left to right, and its last unit is out of the staff's reach.</summary>
public static class TutorialScene
{
    private static readonly Vector2 Start = new(100, 100);
    private static readonly Curve Tap = Curve.Smooth((0, 0), (0.35f, 0), (0.85f, 1), (1.1f, 1), (1.5f, 0)).Looped();
    private static readonly Curve Slide = Curve.Smooth((0, 0), (0.3f, 0), (1, 0.8f), (1.3f, 0.8f), (1.7f, 0)).Looped();
    private static readonly Curve Pulse = Curve.Smooth((0, 0.92f), (0.6f, 1.08f), (1.2f, 0.92f)).Looped();
    /// <summary>The half-width and half-height of the ring that "tutorial/spot" draws, which is also the mark that counts.</summary>
    private static readonly Vector2 Ring = new Vector2(58, 58 * 0.7f) / Sprite.PixelsPerUnit;

    private static readonly Curve Nudge = Curve.Smooth((0, 0), (0.5f, 1), (1, 0)).Looped();

    /// <summary>Its fingertip lies above and a little to the left of its position, where the controls are, so that
    /// the hand leaves the key named under a control in sight.</summary>
    public static Template Hand { get; } = new("Hand", o =>
    {
        o.Showing("hud/hand", (Place.Middle with { Pivot = new(0.5f, 0.42f) }).From(1, 0));
        o.Add(new StartFinger { moveCurve = Slide, distance = 0 });
    });

    /// <summary>There is no time to beat here.</summary>
    public static Template Canvas { get; } = HudTemplates.Canvas.With(o =>
        o.Child("Survive").Active = o.Child("Start Hint").Active = o.Child(Names.TIMER).Get<Label>().Enabled = false);

    public static SceneDefinition Definition { get; } = new("Tutorial Level", root =>
    {
        root.AddLevel(Churchyard.Clearing, new LevelSetup
        {
            map = MapTemplates.Map(Churchyard.Clearing),
            startingPosition = Start,
            levelTime = 0,
            timerEndsGame = false,
            isTutorial = true,
            canvas = Canvas,
            AimGuide = MageTemplates.AimGuide,
            SpellAimer = MageTemplates.SpellAimer,
        });

        root.AddChild("Tutorial").Add(new Tutorial
        {
            fingerPrefab = Hand,
            fireCurve = Tap,
            moveCurve = Slide,
            spotObject = root.AddChild("Spot", BuildSpot),
            arrow = root.AddChild("Tutorial Arrow", BuildArrow),
            firstZombi = root.AddChild(WalkerTemplates.PracticeTarget, o => o.Position = Start + new Vector2(-4.5f, 0)),
            secondZombi = root.AddChild(WalkerTemplates.PracticeTarget, o =>
                (o.Position, o.LocalScale) = (Start + new Vector2(11.5f, 0), new(-1, 1))),
            zombiPrefab = WalkerTemplates.PracticeTarget,
            monk = root.AddChild("Monk", BuildMonk),
            soulPrefab = PickupTemplates.SmallSoul,
            aimerPrefab = SpellButtonTemplates.Aimer("icons/shards"),
        });
    });

    private static void BuildMonk(SceneObject o)
    {
        o.Position = Start + new Vector2(2.6f, 1.5f);
        o.AddMonk(facesLeft: true);
        o.Add(new ScrolledText());
    }

    private static void BuildSpot(SceneObject o)
    {
        (o.Active, o.Layer, o.Position) = (false, Layers.GroundMarks, Start + new Vector2(6, -0.4f));
        o.Add(new SpriteRenderer { Sprite = Assets.Sprite("tutorial/spot"), Layer = DrawLayer.GroundEffects, Glow = 0.3f });
        o.Add(new PolygonCollider([.. Enumerable.Range(0, 48).Select(i => Vector2Extension.FromDegrees(i * 7.5f) * Ring)]));
        o.Add(new Spot { sizeCurve = Pulse });
    }

    private static void BuildArrow(SceneObject o)
    {
        (o.Active, o.Position) = (false, Start + new Vector2(2.6f, -0.4f));
        o.Add(new SpriteRenderer { Sprite = Assets.Sprite("tutorial/arrow"), Layer = DrawLayer.Pickups });
        o.Add(new TutorialArrow { moveCurve = Nudge, distance = 0.8f });
    }
}

namespace Wrelkin.Content;

/// <summary>The three mages with their staffs, their guides and their level-up.</summary>
public static class MageTemplates
{
    private const float Reach = 7.5f;
    private const float BulletStart = 0.25f;
    private const float ReloadBarLength = 0.8f;
    private const float PushRadius = 6;

    private static readonly Vector2 Chest = new(0, 0.2f);
    private static readonly Vector2 StaffHead = new(0.62f, 1.1f);

    /// <summary>Between the staff's head and the chest, because the nearest targets are measured from here.</summary>
    private static readonly Vector2 Muzzle = new(0.6f, 0.85f);

    public static Template Energy { get; } = new("Energy Mage", o =>
    {
        o.AddMage("energy", Particles.Energy).AddRange(Chest - Muzzle);
        o.AddStaff(new EnergyStaff { ShotPrefab = ShotTemplates.EnergyShot, BulletStart = BulletStart }, Particles.Energy);
    });

    public static Template Nature { get; } = new("Nature Mage", o =>
    {
        var source = o.AddMage("nature", Particles.Nature);
        var staff = new NatureStaff { ShotPrefab = ShotTemplates.NatureShot, BulletStart = BulletStart, boltSource = source };
        o.AddStaff(staff, Particles.Nature).AddRange(Chest);
    });

    public static Template Fire { get; } = new("Fire Mage", o =>
    {
        o.AddMage("fire", Particles.Fire).AddRange(Chest - Muzzle);
        o.AddStaff(new FireballWeapon { ShotPrefab = ShotTemplates.FireShot, BulletStart = BulletStart }, Particles.Fire);
    });

    public static Template EnergyIcon { get; } = Icon("Energy Mage Icon", "mages/energy/idle");

    public static Template NatureIcon { get; } = Icon("Nature Mage Icon", "mages/nature/idle");

    public static Template FireIcon { get; } = Icon("Fire Mage Icon", "mages/fire/idle");

    public static Template AimGuide { get; } = Guide(Names.AIM_GUIDE, "effects/aim-guide", new(1, 1, 1, 0.4f));

    public static Template SpellAimer { get; } = Guide(Names.SPELL_AIMER, "effects/spell-aimer", new(1, 1, 1, 0.9f));

    /// <summary>It is placed two units above the mage.</summary>
    public static Template LevelUp { get; } = new("Level Up", o =>
    {
        o.Layer = Layers.Areas;

        // It stands just behind the mage, who is faint enough while protected.
        o.Add(new SpriteRenderer { SortOffset = -2.4f });
        o.Add(new CodeAnimation(Clips.Once("Main", "effects/level-up", 0.06f)));
        o.Add(ServiceTemplates.Source("Level Up", playsOnCreate: true));
        o.Add(new CircleCollider(PushRadius));
        o.Add(new LevelUp());
        o.AddChild("Wave", wave => wave.LocalPosition = new(0, -2)).AddShockwave(Palette.Cyan, Palette.Gold, PushRadius);
    });

    /// <summary>Everything but the staff. Returns the bolt source.</summary>
    private static SceneObject AddMage(this SceneObject o, string art, Color magic)
    {
        // The player sets one frame time for both clips, so the slow breath shows each of its frames twice.
        Sprite[] breath = [.. Assets.Frames($"mages/{art}/idle").SelectMany(frame => new[] { frame, frame })];

        (o.Tag, o.Layer) = (Names.PLAYER, Layers.Player);
        o.AddFigure(new("Idle", breath, 1f / 12), Clips.Loop("Walk", $"mages/{art}/walk", 1f / 12));
        o.Add(new RigidBody());
        o.AddFeet(0.4f);
        o.Add(new Player { Speed = 4, aimGuideOffset = new(0, -0.4f) });
        o.Add(new FootStepsGenerator { deltaY = -0.45f });
        o.Add(new ExperienceCounter());
        o.AddGlow(Color.Lerp(magic, Color.White, 0.55f) with { A = 0.16f }, new(7, 5.5f)).Offset = Figures.Soles;
        o.AddChild("Staff Head", head => head.LocalPosition = StaffHead).Add(new ParticleSystem(Particles.Motes.In(magic)));
        o.AddChild("Body", body =>
        {
            (body.Layer, body.LocalPosition) = (Layers.PlayerBodies, Chest);
            body.Add(new CircleCollider(0.3f));
            body.Add(new DamageTracker { LoseOverlay = OverlayTemplates.Defeat, Ward = o.AddChild("Ward", BuildWard) });
        });
        o.AddChild("Soles", soles =>
        {
            (soles.Layer, soles.LocalPosition) = (Layers.Soles, Figures.Soles);
            soles.Add(new CircleCollider(0));
        });
        return o.AddChild("Bolt Source", source => source.LocalPosition = Muzzle);
    }

    private static void BuildWard(SceneObject o)
    {
        (o.Active, o.LocalPosition) = (false, new(0, 0.5f));
        o.Add(new SpriteRenderer { Sprite = Assets.Sprite("effects/ward"), Layer = DrawLayer.Effects, Order = 100 });
        o.Add(new Animator(new Motion("Shimmer", 0.8f, t => o.SetScale(1 + 0.03f * MathF.Sin(MathF.Tau * t)), Loop: true)));
    }

    private static SceneObject AddStaff(this SceneObject mage, Staff staff, Color magic) => mage.AddChild("Staff", o =>
    {
        o.Add(staff);
        o.AddChild("Reload Bar", bar =>
        {
            bar.LocalPosition = new(0, -0.82f);
            bar.AddTrough(ReloadBarLength).Color = Color.White with { A = 0.45f };
            var fill = bar.AddChild("Bar Fill", fill => fill.LocalPosition = new(-ReloadBarLength / 2, 0));
            fill.AddBarFill(magic).Offset = new(0.5f, 0);
            bar.Add(new ReloadBar { MaxScale = ReloadBarLength });
        });
    });

    private static void AddRange(this SceneObject o, Vector2 centre)
    {
        o.Layer = Layers.Areas;
        o.Add(new CircleCollider(Reach) { Offset = centre });
    }

    private static Template Guide(string tag, string sprite, Color color) => new(tag, o =>
    {
        o.Tag = tag;
        o.Add(new SpriteRenderer { Sprite = Assets.Sprite(sprite), Layer = DrawLayer.GroundEffects, Color = color });
    });

    /// <summary>About 100 canvas pixels tall, centred on its parent.</summary>
    private static Template Icon(string name, string clip) =>
        new(name, o => o.At(Place.Middle).AddClip("Mage", clip, new(0, -46), 1f / 6));
}

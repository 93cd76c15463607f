namespace Wrelkin.Content;

/// <summary>The mages as the main menu shows them: layers on joints, with their soles on the origin.</summary>
public static class PortraitTemplates
{
    private const float Breath = 3.4f;

    private static readonly Rig Energy = new("energy", Color.Hex(0xb48cff), new(101, 274))
    {
        Cape = new(-16, 168),
        Crest = (new(-8, 302), crest => crest.Swaying(3, Breath)),
        Focus = (new(101, 274), focus => focus.Bobbing(4, 2.1f)),
    };

    private static readonly Rig Nature = new("nature", Color.Hex(0x9cf060), new(107, 244))
    {
        Cape = new(-16, 164),
        Focus = (new(107, 290), focus => focus.Swaying(9, 2.3f)),
    };

    private static readonly Rig Fire = new("fire", Color.Hex(0xff8a30), new(99, 260))
    {
        Cape = new(-18, 174),
        Crest = (new(10, 230), crest => Blazing(crest, 0.03f, 0.7f)),
        Focus = (new(98, 232), focus => Blazing(focus, 0.1f, 0.45f)),
    };

    public static Template EnergyMage { get; } = new("Energy Mage Portrait", o => Build(o, Energy));

    public static Template NatureMage { get; } = new("Nature Mage Portrait", o => Build(o, Nature));

    public static Template FireMage { get; } = new("Fire Mage Portrait", o => Build(o, Fire));

    public static Template NatureMageLocked { get; } = new("Nature Mage Locked", o => BuildStatue(o, Nature));

    public static Template FireMageLocked { get; } = new("Fire Mage Locked", o => BuildStatue(o, Fire));

    public static Template GuardianLocked { get; } = new("Guardian Locked", o => BuildLockedPower(o, "icons/gaurdian"));

    public static Template CometsLocked { get; } = new("Comets Locked", o => BuildLockedPower(o, "icons/comets"));

    private static void Build(SceneObject o, Rig rig)
    {
        o.At(Place.Middle).PoppingIn(0.22f);
        o.AddLight("ui/glow", new(0, 170, 420, 480), rig.Light with { A = 0.4f }).Pulsing(0.05f, Breath);

        var figure = o.AddBox("Figure", Place.Middle);
        figure.Looping(Breath, t => figure.LocalScale = new(1, 1 + 0.011f * MathF.Sin(MathF.Tau * t)));
        Layer(figure, "cape", rig.Cape).Swaying(3.5f, 2.6f);
        Layer(figure, "body", Vector2.Zero);

        var head = figure.AddBox("Neck", Place.Middle).Bobbing(1.5f, Breath);
        Layer(head, "head", Vector2.Zero);
        if (rig.Crest is var (root, sway))
            sway(Layer(head, "crest", root));
        rig.Focus.Move(Layer(figure, "focus", rig.Focus.Joint));

        figure.AddLight("ui/glow", new(rig.Shine.X, rig.Shine.Y, 150, 150), rig.Light with { A = 0.6f }).Flickering(2.4f);
        var orbit = figure.AddBox("Sparks", new(rig.Shine.X, rig.Shine.Y)).Spinning(9);
        orbit.AddLight("ui/sparkle", new(44, 8, 16, 16), Color.White).Pulsing(0.6f, 1.3f);
        orbit.AddLight("ui/sparkle", new(-30, 42, 12, 12), rig.Light).Pulsing(0.7f, 1.7f);
        orbit.AddLight("ui/sparkle", new(-14, -52, 10, 10), Color.White).Pulsing(0.7f, 1.1f);

        SceneObject Layer(SceneObject parent, string part, Vector2 joint)
        {
            var hinge = parent.AddBox(part, new(joint.X, joint.Y));
            hinge.AddDrawing($"menu/portraits/{rig.Art}/{part}", -joint.X, -joint.Y);
            return hinge;
        }
    }

    private static void BuildStatue(SceneObject o, Rig rig) =>
        o.At(Place.Middle).PoppingIn(0.22f).AddDrawing($"menu/portraits/{rig.Art}/statue", 0, 0);

    private static void BuildLockedPower(SceneObject o, string icon)
    {
        o.Showing(icon, Place.Middle).Color = Color.Hex(0x7870a8);
        o.AddPicture("Lock", "ui/lock", new(24, -24, 39, 48));
    }

    private static void Blazing(SceneObject flame, float share, float seconds) => flame.Looping(seconds, t =>
    {
        float stretch = share * MathF.Sin(MathF.Tau * t);
        flame.LocalScale = new(1 - stretch / 2, 1 + stretch);
    });

    /// <summary>Where a portrait's layers are hinged and how they move. Its staff shines at <paramref name="Shine"/>.</summary>
    private sealed record Rig(string Art, Color Light, Vector2 Shine)
    {
        public required Vector2 Cape { get; init; }

        public (Vector2 Joint, Action<SceneObject> Move)? Crest { get; init; }

        public required (Vector2 Joint, Action<SceneObject> Move) Focus { get; init; }
    }
}

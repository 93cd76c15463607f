namespace Wrelkin.Content;

/// <summary>What a fight leaves behind: numbers, bones and footprints.</summary>
public static class MarkTemplates
{
    private static readonly Curve Pop = Curve.Smooth((0, 0.5f), (0.35f, 1.2f), (1, 1));

    /// <summary>Numbers take these places in turn, so that those of one volley stand clear of each other.</summary>
    private static readonly Vector2[] Fan =
        [new(-0.4f, 0.65f), new(0.45f, 0.8f), new(-0.3f, 1.15f), new(0.4f, 1.3f), new(0, 1.65f)];

    private static int turn;

    public static Template OrdinaryHit { get; } = Number("Damage Number", 17, Color.White, Palette.Cream);

    public static Template StrongHit { get; } = Number("Orange Damage Number", 19, Color.Hex(0xfff0b0), Color.Hex(0xffa23c));

    public static Template HugeHit { get; } = Number("Red Damage Number", 21, Color.Hex(0xffd0a0), Color.Hex(0xff6a5a));

    public static Template[] SmallBones { get; } = [Bones("skull"), Bones("ribs"), Bones("crossed")];

    public static Template BoneHeap { get; } = Bones("heap");

    public static Template Footprint { get; } = new("Footprint", o =>
    {
        o.AddDecal("effects/footprint").Color = Color.White with { A = 0.28f };
        o.Add(new FootSteps { lifeTime = 1, fadeTime = 1.5f });
    });

    private static Template Number(string name, float size, Color first, Color last)
    {
        var style = Styles.Strong with { Size = size };
        return new(name, o =>
        {
            // The number is created level with an ordinary unit's head; the fan lifts it clear of the bar.
            var label = o.AddChild("Label");
            turn = (turn + 1) % Fan.Length;
            label.LocalPosition = Fan[turn];
            label.Add(new WorldLabel(style));
            label.Add(new Animator(new Motion("Pop", 0.2f, t => label.SetScale(Pop.Evaluate(t)))));
            o.Add(new DamageNumber
            {
                startColor = first,
                endColor = last,
                startColorTime = 0.06f,
                ColorChangeTime = 0.12f,
                endColorTime = 0.25f,
                FadeTime = 0.3f,
                MoveSpeed = 0.9f,
            });
        });
    }

    private static Template Bones(string picture) => new("Bones", o =>
    {
        o.AddDecal($"effects/bones/{picture}").FlipX = Chance.Decoration.Value < 0.5f;
        o.Add(new Bones());
    });

    private static SpriteRenderer AddDecal(this SceneObject o, string sprite) =>
        o.Add(new SpriteRenderer { Sprite = Assets.Sprite(sprite), Layer = DrawLayer.Decals, Order = 10 });
}

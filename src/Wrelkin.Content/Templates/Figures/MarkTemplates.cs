namespace Wrelkin.Content;

/// <summary>What a fight leaves behind: numbers, bones and footprints.</summary>
public static class MarkTemplates
{
    private static readonly Curve Pop = Curve.Smooth((0, 0.5f), (0.35f, 1.35f), (1, 1));

    public static Template OrdinaryHit { get; } = Number("Damage Number", 19, Color.White, Palette.Cream);

    public static Template StrongHit { get; } = Number("Orange Damage Number", 23, Color.Hex(0xfff0b0), Color.Hex(0xffa23c));

    public static Template HugeHit { get; } = Number("Red Damage Number", 28, Color.Hex(0xffd0a0), Color.Hex(0xff4a4a));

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
            // The number is created level with an ordinary unit's head; this lifts it clear of the bar, and of the last number.
            var label = o.AddChild("Label");
            label.LocalPosition = new(Chance.Decoration.Range(-0.3f, 0.3f), Chance.Decoration.Range(0.55f, 1));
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

namespace Wrelkin.Game;

/// <summary>A block of ice that holds one unit in place. Of two on the same unit, the last to thaw frees it.</summary>
public sealed class Freeze : SpellEffect
{
    private const float FREEZE_TIME = 5;
    private const float ICE_HEIGHT = 2;

    private SceneObject unit = null!;
    private Holds? holds;
    private float freezeTimer;
    private State state;

    public enum State { FREEZE, FROZEN, DEFREEZE }

    // Not every unit has a body, and a dying exploder loses its own.
    private RigidBody? Body => unit.TryGet<RigidBody>();

    public static SceneObject Create(Template template, SceneObject unit)
    {
        var overlay = template.Create();
        overlay.Get<Freeze>().unit = unit;
        return overlay;
    }

    protected override void OnActivate()
    {
        ca.SetCurrentAnimation("Freeze");
        if (Body is { } body)
        {
            holds = unit.TryGet<Holds>() ?? unit.Add(new Holds());
            holds.Count++;
            body.Type = BodyType.Static;
        }

        float height = unit.Get<SpriteRenderer>().Bounds.Size.Y;
        if (height > ICE_HEIGHT)
        {
            Owner.SetScale(height / ICE_HEIGHT);

            // A larger block still stands on the unit's soles.
            Get<SpriteRenderer>().Offset /= Owner.LocalScale;
        }
    }

    protected override void OnFixedStep(float dt)
    {
        if (!unit.Exists())
        {
            Owner.Destroy();
            return;
        }

        Position = unit.Position;
        switch (state)
        {
            case State.FREEZE when ca.HasEnded:
                Enter(State.FROZEN, "Frozen");
                break;
            case State.FROZEN when Countdown.Reaches(ref freezeTimer, FREEZE_TIME, dt):
                Enter(State.DEFREEZE, "Defreeze");
                break;
            case State.DEFREEZE when ca.HasEnded:
                Thaw();
                Owner.Destroy();
                break;
        }

        StillTheLegs();
    }

    private void Thaw()
    {
        if (holds != null && --holds.Count == 0)
            Body?.Type = BodyType.Dynamic;
    }

    private void Enter(State next, string clip)
    {
        state = next;
        ca.SetCurrentAnimation(clip);
    }

    // Only a looping clip is held: the unit's behaviour waits for the end of any other.
    private void StillTheLegs()
    {
        var legs = unit.TryGet<CodeAnimation>();
        if (Body?.Type == BodyType.Static && legs is { currentAnimation.Loop: true })
            legs.Pause();
        else
            legs?.Resume();
    }

    /// <summary>How many blocks hold the unit that carries it.</summary>
    private sealed class Holds : Component
    {
        public int Count { get; set; }
    }
}

/*
 * Runs a cycle on the player's position: Idle fades the aura in over the cooldown, Change waits
 * for the animation to come round, Damage hurts and plays its animation, and FadeOut leads back to
 * Idle through Recharge. The timer counts down in Idle and FadeOut, while the other two states end
 * on the animation's progress.
 */
namespace Wrelkin.Game;

/// <summary>An aura round the player that fades in and, at each pulse, hurts every unit inside it.</summary>
public sealed class Garlic : Component
{
    private const float FADE_OUT_TIME = 0.25f;
    private const float FADE_IN_TIME = 2;
    private const float HOLD_TIME = 0.5f;
    private const float ALPHA = 50f / 255;
    private const string IDLE = "Idle";
    private const string DAMAGE = "Damage";

    private Player player = null!;
    private CodeAnimation ca = null!;
    private Collider coll = null!;
    private SpriteRenderer re = null!;
    private float timer;

    public enum State
    {
        FadeOut,
        Idle,
        Change,
        Damage,
    }

    /// <summary>Shown inside the aura, and at its scale, when it hurts.</summary>
    public required Template pulse { get; init; }

    public State state { get; private set; }

    protected override void OnActivate()
    {
        (ca, coll, re, player) = (Get<CodeAnimation>(), Get<Collider>(), Get<SpriteRenderer>(), Player.GetPlayer());
        Owner.DrawnWith = player.Owner;
        player.Skills.PickWeapon(player.Skills.Garlic);
        Recharge();
    }

    protected override void OnFrame(float dt)
    {
        Position = player.Position;
        switch (state)
        {
            case State.Idle:
                timer -= dt;
                // The timer holds the time left until the pulse. At 2 or more the factor is 0, at
                // 1.25 it is 0.5, and from 0.5 down it stays at 1. The clamp covers both ends, and
                // a cooldown below 2 starts partly faded in.
                SetAlpha(ALPHA * Math.Clamp(1 - (timer - HOLD_TIME) / (FADE_IN_TIME - HOLD_TIME), 0, 1));
                if (timer < 0)
                    state = State.Change;
                break;
            // On any other frame no case matches, so the aura waits at full strength until the
            // idle animation is at its first frame.
            case State.Change when ca.frameNumber == 0:
                state = State.Damage;
                ca.SetCurrentAnimation(DAMAGE);
                Health.DoDamage(coll, player.Upgrades.Garlic.GetDamage(), player.Skills.Garlic);
                AudioManager.i.Play("Garlic");
                pulse.Create(Owner);
                break;
            // Damage was dealt once on entering this state; here only the end of the animation is
            // awaited.
            case State.Damage when ca.HasEnded:
                (timer, state) = (FADE_OUT_TIME, State.FadeOut);
                ca.SetCurrentAnimation(IDLE);
                SetAlpha(0);
                break;
            case State.FadeOut:
                timer -= dt;
                if (timer > 0)
                    SetAlpha(ALPHA * timer / FADE_OUT_TIME);
                else
                    Recharge();
                break;
        }
    }

    // New levels of cooldown and size apply from here.
    private void Recharge()
    {
        (state, timer) = (State.Idle, player.Upgrades.Garlic.GetCooldown());
        Owner.SetScale(player.Upgrades.Garlic.GetScale());
        SetAlpha(0);
    }

    private void SetAlpha(float alpha) => re.Color = Color.White.NewAlpha(alpha);
}

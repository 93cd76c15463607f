namespace Wrelkin.Game;

// The boomerang attacks.
public sealed partial class Boss3
{
    private const string BoomerangSound = "Boomerang";

    /// <summary>After the last throw he waits for it to return, and then walks only briefly.</summary>
    private abstract class Throw(Boss3 caster, int shots, float windUp, float delay, AudioClip? sound)
        : Attack(caster, shots, windUp, "Cast 2", sound)
    {
        private const float MoveTime = 2;

        private float holdTimer = 4;

        public sealed override UnitState Step()
        {
            if (ShotsLeft > 0)
                CountDown();
            else if (holdTimer > 0)
                holdTimer -= Time.FixedStep;
            else
                return End();

            return this;
        }

        protected sealed override float Fire()
        {
            for (int i = 0; i < Lanes; i++)
                boss.FireBoomerang(Lane(i));
            Whir();
            return delay;
        }

        protected virtual void Whir() => AudioManager.i.Play(BoomerangSound);

        protected virtual Move End() => new(boss, MoveTime);
    }

    private sealed class BoomerangsAtPlayer(Boss3 caster, int shots, float delay)
        : Throw(caster, shots, windUp: 1, delay, caster.boomerangAtPlayerSound)
    {
        /// <summary>Who plays the loop. Asking for the manager while a scene is torn down would make a new one.</summary>
        private AudioManager? looping;

        public void StopSound()
        {
            if (looping.Exists())
                looping.Stop(BoomerangSound);
        }

        protected override void Whir()
        {
            if (looping != null)
                return;

            looping = AudioManager.i;
            looping.Play(BoomerangSound, loop: true);
        }

        protected override Move End()
        {
            StopSound();
            return base.End();
        }
    }

    private sealed class BoomerangsCone(Boss3 caster, float delay)
        : Throw(caster, shots: 3, windUp: 1, delay, caster.boomerangShotgunSound)
    {
        protected override int Lanes => 3;

        protected override Vector2 Lane(int index) => Aim.Rotated(30 - 30 * index);
    }

    private sealed class BoomerangsCircle(Boss3 caster, int parts, float delay)
        : Throw(caster, shots: 3, windUp: 1.5f, delay, caster.boomerangCircleSound)
    {
        protected override int Lanes => parts;

        // The second term, in radians too, turns each ring against the one before.
        protected override Vector2 Lane(int index) =>
            Vector2Extension.FromRadians(index * MathF.Tau / parts + 180f / parts * ShotsLeft % 2);
    }
}

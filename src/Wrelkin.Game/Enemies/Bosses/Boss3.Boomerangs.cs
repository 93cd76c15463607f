namespace Wrelkin.Game;

// The boomerang attacks.
public sealed partial class Boss3
{
    private const string BoomerangSound = "Boomerang";

    /// <summary>After the last throw he waits for it to return, and then walks only briefly.</summary>
    private abstract class Throw(Boss3 caster, int shots, float windUp, AudioClip? sound)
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

        protected virtual Move End() => new(boss, MoveTime);
    }

    private sealed class BoomerangsAtPlayer(Boss3 caster, int shots, float delay)
        : Throw(caster, shots, windUp: 1, caster.boomerangAtPlayerSound)
    {
        /// <summary>Who plays the loop. Asking for the manager while a scene is torn down would make a new one.</summary>
        private AudioManager? looping;

        public void StopSound()
        {
            if (looping.Exists())
                looping.Stop(BoomerangSound);
        }

        protected override float Fire()
        {
            boss.FireBoomerang(Aim);
            if (looping == null)
            {
                looping = AudioManager.i;
                looping.Play(BoomerangSound, loop: true);
            }

            return delay;
        }

        protected override Move End()
        {
            StopSound();
            return base.End();
        }
    }

    private sealed class BoomerangsCone(Boss3 caster, float delay) : Throw(caster, shots: 3, windUp: 1, caster.boomerangShotgunSound)
    {
        protected override float Fire()
        {
            for (int turn = 30; turn >= -30; turn -= 30)
                boss.FireBoomerang(Aim.Rotated(turn));
            AudioManager.i.Play(BoomerangSound);
            return delay;
        }
    }

    private sealed class BoomerangsCircle(Boss3 caster, int parts, float delay)
        : Throw(caster, shots: 3, windUp: 1.5f, caster.boomerangCircleSound)
    {
        protected override float Fire()
        {
            AudioManager.i.Play(BoomerangSound);
            float offsetRadians = 180f / parts * ShotsLeft % 2;
            for (int i = 0; i < parts; i++)
                boss.FireBoomerang(Vector2Extension.FromRadians(i * MathF.Tau / parts + offsetRadians));
            return delay;
        }
    }
}

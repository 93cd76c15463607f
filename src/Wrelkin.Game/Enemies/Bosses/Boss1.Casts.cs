namespace Wrelkin.Game;

// The patterns. Their angles add up in single precision, which gives a ring its thirteenth bolt and the lines one more line.
public sealed partial class Boss1
{
    private abstract class Cast : UnitState
    {
        protected readonly Boss1 boss;

        protected Cast(Boss1 boss, AudioClip? clip)
        {
            this.boss = boss;
            boss.mv.Stop();
            boss.anim.SetCurrentAnimation("Cast");
            if (clip == null)
                return;

            boss.audioSource.Clip = clip;
            boss.audioSource.Play();
        }

        public abstract UnitState Step();
    }

    private sealed class CastCircle(Boss1 caster, int waves) : Cast(caster, caster.circleClip)
    {
        private const int Bullets = 12;

        private float timer = CAST_DELAY;

        public override UnitState Step()
        {
            if (waves <= 0)
                return boss.GetMove();

            if (!Countdown.Repeats(ref timer, WAVE_DELAY, Time.FixedStep))
                return this;

            waves--;
            SpawnCircle();
            return this;
        }

        private void SpawnCircle()
        {
            for (float angle = 0; angle <= MathF.Tau; angle += MathF.Tau / Bullets)
                boss.Fire(angle);
        }
    }

    private sealed class SpiralCast(Boss1 caster, float timer, float shotDelay) : Cast(caster, caster.spiralClip)
    {
        private readonly float shotDelay = shotDelay;
        private float shotTimer = shotDelay;
        private float angle;

        public override UnitState Step()
        {
            timer -= Time.FixedStep;
            if (timer <= 0)
                return boss.GetMove();

            if (!Countdown.Repeats(ref shotTimer, shotDelay, Time.FixedStep))
                return this;

            boss.Fire(angle);
            angle += SPIRAL_STEP;
            return this;
        }
    }

    private sealed class LinesCast(Boss1 caster, float radians) : Cast(caster, caster.linesClip)
    {
        private float angle = MathF.Tau;
        private float timer = LINE_BULLET_DELAY;
        private int bullets = LINE_BULLETS;

        public override UnitState Step()
        {
            if (!Countdown.Repeats(ref timer, LINE_BULLET_DELAY, Time.FixedStep))
                return this;

            boss.Fire(angle);
            if (--bullets == 0)
            {
                bullets = LINE_BULLETS;
                angle -= radians;
            }

            return angle > 0 ? this : boss.GetMove();
        }
    }

    private sealed class DirectCast(Boss1 caster) : Cast(caster, clip: null)
    {
        private float timer = DIRECT_CAST_DELAY;
        private int bullets = DIRECT_CAST_BULLETS;

        public override UnitState Step()
        {
            if (!Countdown.Repeats(ref timer, DIRECT_CAST_DELAY, Time.FixedStep))
                return this;

            boss.Fire((Player.GetPlayerObject().Position - boss.Position).Normalized());
            return --bullets > 0 ? this : boss.GetMove();
        }
    }
}

namespace Wrelkin.Game;

// The attacks.
public sealed partial class Boss2
{
    private const float CAST_LONG_DISTANCE = 10;
    private const float CONE_STEP = 15;
    private const float SpiderDistance = 2;
    private const float SpiderLifetime = 5;

    private void ReleaseSpider(Vector2 direction, float speed, bool rotate) =>
        BossSpider.Create(spider, Position + SpiderDistance * direction, direction, speed, SpiderLifetime, rotate);

    /// <summary>Fires at a steady beat until it is spent.</summary>
    private abstract class Cast : State
    {
        protected readonly Boss2 boss;
        private readonly float delay;
        private float timer;

        protected Cast(Boss2 boss, float delay, string? sound)
        {
            (this.boss, this.delay) = (boss, delay);
            boss.Stand("Cast");
            if (sound != null)
                AudioManager.i.Play(sound);
        }

        protected abstract bool IsSpent { get; }

        public State Step(float dt)
        {
            timer += dt;
            if (timer > delay)
            {
                Fire();
                timer -= delay;
            }

            return IsSpent ? new Move(boss, MOVE_TIME) : this;
        }

        protected abstract void Fire();
    }

    private sealed class CastCircleSpiders(Boss2 caster, int lines, int waves, float delay, float speed)
        : Cast(caster, delay, "Spider Wave")
    {
        protected override bool IsSpent => waves <= 0;

        protected override void Fire()
        {
            for (int i = 0; i < lines; i++)
                boss.ReleaseSpider(Vector2Extension.FromDegrees(i * 360f / lines), speed, rotate: true);
            waves--;
        }
    }

    /// <summary>A near ring of strikes, then a far one at the same angle, then both again a step further round.</summary>
    private sealed class CastLighting(Boss2 caster, float maxAngle, int shots, float delay, float step)
        : Cast(caster, delay, sound: null)
    {
        private float angle;
        private int stage;

        protected override bool IsSpent => angle >= maxAngle;

        protected override void Fire()
        {
            AudioManager.i.Play("Boss Lightning");
            bool isLong = stage++ % 2 == 1;
            var strike = isLong ? boss.lightningLong : boss.lightningMedium;
            float distance = isLong ? CAST_LONG_DISTANCE : CAST_LONG_DISTANCE / 2;
            for (int k = 0; k < shots; k++)
            {
                float degrees = angle + k * 360f / shots;
                strike.Create(boss.Position + distance * Vector2Extension.FromDegrees(degrees), degrees);
            }

            if (isLong)
                angle += step;
        }
    }

    /// <summary>Each volley has one spider fewer, and all lean clockwise of the aim.</summary>
    private sealed class CastConeSpiders(Boss2 caster, Vector2 spellDirection, int shots, float delay)
        : Cast(caster, delay, "Spider Wave")
    {
        private const float Speed = 5;

        protected override bool IsSpent => shots <= 0;

        protected override void Fire()
        {
            for (int i = 0; i < shots; i++)
                boss.ReleaseSpider(spellDirection.Rotated(CONE_STEP * (i - shots / 2f)), Speed, rotate: false);
            shots--;
        }
    }
}

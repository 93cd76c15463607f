namespace Wrelkin.Game;

// The crow summons. A side of 1 sends crows from the left to the right.
public sealed partial class Boss2
{
    private const float DISTANCE_FROM_PLAYER = 30;
    private const int CROW_GROUP_SIZE = 3;

    private static float DrawCrowSpeed() => Chance.Range(Crow.MIN_SPEED, Crow.MAX_SPEED);

    private void ReleaseCrow(Vector2 center, float side, float height, float speed) =>
        Crow.Create(crow, center + new Vector2(-DISTANCE_FROM_PLAYER * side, height), new(side, 0), speed);

    /// <summary>A crow as far above the centre as another below it; only one at no height.</summary>
    private void ReleaseCrowPair(Vector2 center, float side, float height, float speed)
    {
        ReleaseCrow(center, side, height, speed);
        if (height > 0)
            ReleaseCrow(center, side, -height, speed);
    }

    /// <summary>Beats the ground with the staff until all crows are out and the staff is lifted.</summary>
    private abstract class CrowSummon : State
    {
        private const int StaffLiftedFrame = 4;

        protected readonly Boss2 boss;
        private readonly float delay;
        private float timer;

        protected CrowSummon(Boss2 boss, float delay)
        {
            (this.boss, this.delay) = (boss, delay);
            boss.Stand("Summon");
        }

        protected abstract bool IsSpent { get; }

        public State Step(float dt)
        {
            if (boss.anim.frameNumber == 0)
                AudioManager.i.Play("Boss Thud");

            timer += dt;
            if (timer > delay && !IsSpent)
            {
                timer = 0;
                Release();
            }

            return IsSpent && boss.anim.frameNumber >= StaffLiftedFrame ? new Move(boss, MOVE_TIME) : this;
        }

        protected abstract void Release();
    }

    private sealed class SummonRandom(Boss2 caster, int crows, float delay) : CrowSummon(caster, delay)
    {
        private const float MaxHeight = 10;

        protected override bool IsSpent => crows <= 0;

        protected override void Release()
        {
            for (int i = 0; i < CROW_GROUP_SIZE; i++)
                boss.ReleaseCrow(boss.player.Position, Rand.RandomSign(), Chance.Range(-MaxHeight, MaxHeight), DrawCrowSpeed());
            crows -= CROW_GROUP_SIZE;
        }
    }

    private sealed class SummonLines(Boss2 caster, float direction, int lines, float spread, int crows, float delay)
        : CrowSummon(caster, delay)
    {
        private readonly Vector2 center = caster.player.Position;
        private readonly float speed = DrawCrowSpeed();

        protected override bool IsSpent => crows <= 0;

        protected override void Release()
        {
            for (int i = 0; i < lines; i++)
                boss.ReleaseCrowPair(center, direction, spread * i, speed);
            crows--;
        }
    }

    private sealed class SummonTringle(Boss2 caster, float direction, int crows, float delay, float step)
        : CrowSummon(caster, delay)
    {
        private readonly Vector2 center = caster.player.Position;
        private readonly float speed = DrawCrowSpeed();
        private int i;

        protected override bool IsSpent => i >= crows;

        protected override void Release() => boss.ReleaseCrowPair(center, direction, step * i++, speed);
    }
}

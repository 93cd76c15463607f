namespace Wrelkin.Game;

// The bolt attacks and the summons.
public sealed partial class Boss3
{
    private const int BLOCK_SHOTS = 4;
    private const float BLOCK_DELAY = 0.2f;
    private const float BLOCK_SPEED = 8;
    private const float SUMMON_DELAY = 1;

    /// <summary>Winds up, then fires until no shots are left.</summary>
    private abstract class Attack : UnitState
    {
        protected readonly Boss3 boss;
        private float timer;

        protected Attack(Boss3 boss, int shots, float windUp, string animation, AudioClip? sound, float volume = 0.4f)
        {
            (this.boss, ShotsLeft, timer) = (boss, shots, windUp);
            boss.anim.SetCurrentAnimation(animation);
            boss.PlaySound(sound, volume);
        }

        protected int ShotsLeft { get; set; }

        protected Vector2 Aim => DirectionToPlayer(boss.Position);

        public virtual UnitState Step()
        {
            CountDown();
            return ShotsLeft > 0 ? this : new Move(boss, boss.GetMoveTime());
        }

        /// <returns>The seconds until the next shot.</returns>
        protected abstract float Fire();

        protected void CountDown()
        {
            timer -= Time.FixedStep;
            if (timer > 0)
                return;

            timer = Fire();
            ShotsLeft--;
        }
    }

    private sealed class ShotAtPlayer(Boss3 caster, int shots, float delay)
        : Attack(caster, shots, windUp: 0.8f, "Cast 1", caster.shotAtPlayerSound, volume: 0.3f)
    {
        protected override float Fire()
        {
            boss.FireBolt(Aim, speed: 15);
            return delay;
        }
    }

    private sealed class ShotgunAtPlayer(Boss3 caster, int shots, float delay)
        : Attack(caster, shots, windUp: 1, "Cast 1", caster.shotgunSound)
    {
        protected override float Fire()
        {
            foreach (float turn in (ReadOnlySpan<float>)[0, 15, -15])
                boss.FireBolt(Aim.Rotated(turn), speed: 12);
            return delay;
        }
    }

    /// <summary>A shot is the same cross of bolts four times over. The cross then turns clockwise.</summary>
    private sealed class BlockShot(Boss3 caster, int shots, float delay)
        : Attack(caster, shots * BLOCK_SHOTS, windUp: 1.5f, "Cast 1", caster.blockShotSound)
    {
        private float angle;
        private int blockShots = BLOCK_SHOTS;

        protected override float Fire()
        {
            for (int arm = 0; arm < 360; arm += 90)
            {
                for (int turn = -10; turn <= 10; turn += 5)
                    boss.FireBolt(angle + arm + turn, BLOCK_SPEED);
            }

            if (--blockShots > 0)
                return BLOCK_DELAY;

            blockShots = BLOCK_SHOTS;
            angle -= 30;
            return delay;
        }
    }

    private sealed class SummonState(Boss3 caster, int units) : Attack(caster, units, windUp: 3, "Cast 2", caster.summoningSound)
    {
        private const int W = 5;
        private const int MaxDraws = 100;

        private readonly TerrainMap terrain = TerrainMap.Find();

        protected override float Fire()
        {
            var (col, row) = TerrainMap.PositionToGrid(boss.Position);
            for (int draw = 0; draw < MaxDraws; draw++)
            {
                var cell = terrain.randomSpawner.RandomCellInRectangle(col - W, row - W, col + W, row + W);
                if (terrain.IsWall(cell))
                    continue;

                boss.summon.Create(TerrainMap.GridToPosition(cell));
                break;
            }

            return SUMMON_DELAY;
        }
    }
}

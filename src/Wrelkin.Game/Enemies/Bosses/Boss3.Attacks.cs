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
        private const float OmenTime = 0.6f;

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

        /// <summary>In how many directions a shot goes.</summary>
        protected virtual int Lanes => 1;

        public virtual UnitState Step()
        {
            CountDown();
            return ShotsLeft > 0 ? this : new Move(boss, boss.GetMoveTime());
        }

        /// <summary>One direction of the next shot.</summary>
        protected virtual Vector2 Lane(int index) => Aim;

        /// <returns>The seconds until the next shot.</returns>
        protected abstract float Fire();

        protected void CountDown()
        {
            timer -= Time.FixedStep;
            if (timer <= 0)
            {
                timer = Fire();
                ShotsLeft--;
            }

            ShowOmens(strength: ShotsLeft > 0 ? MathF.Max(1 - timer / OmenTime, 0) : 0);
        }

        private void ShowOmens(float strength)
        {
            for (int i = 0; i < Lanes; i++)
            {
                var (omen, direction) = (boss.omens[i], Lane(i));
                omen.Color = Color.White.NewAlpha(strength);
                omen.Position = boss.Position + MuzzleDistance * direction;
                omen.Owner.Rotation = direction.ToRotation();
            }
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
        private static readonly float[] Turns = [0, 15, -15];

        protected override int Lanes => Turns.Length;

        protected override Vector2 Lane(int index) => Aim.Rotated(Turns[index]);

        protected override float Fire()
        {
            for (int i = 0; i < Lanes; i++)
                boss.FireBolt(Lane(i), speed: 12);
            return delay;
        }
    }

    /// <summary>A shot is the same cross of bolts four times over. The cross then turns clockwise.</summary>
    private sealed class BlockShot(Boss3 caster, int shots, float delay)
        : Attack(caster, shots * BLOCK_SHOTS, windUp: 1.5f, "Cast 1", caster.blockShotSound)
    {
        private float angle;
        private int blockShots = BLOCK_SHOTS;

        protected override int Lanes => 4;

        protected override Vector2 Lane(int index) => Vector2Extension.FromDegrees(angle + 90 * index);

        protected override float Fire()
        {
            for (int i = 0; i < Lanes; i++)
            {
                for (int turn = -10; turn <= 10; turn += 5)
                    boss.FireBolt(angle + 90 * i + turn, BLOCK_SPEED);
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

        protected override int Lanes => 0;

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

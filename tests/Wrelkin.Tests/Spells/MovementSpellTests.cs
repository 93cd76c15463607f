/*
 * Tests the two spells that move the mage, Blink and Fireslide, in open ground, against a wall and
 * at random places. The first two tests empty the terrain grid, and the second then builds its own
 * wall. The last keeps the real terrain and repeats casts that would end badly if the spell
 * ignored walls.
 */
namespace Wrelkin.Tests;

public sealed class MovementSpellTests : SpellTest
{
    [Theory]
    [InlineData("Blink", 6, 2)]
    [InlineData("Fireslide", 10, 3.2f)]
    public void InTheOpenItCarriesTheMageAllTheWayAndProtects(string spell, float distance, float protection)
    {
        StartWith(spell);
        Array.Clear(TerrainMap.Find().Tiles);
        var start = Mage.Position;
        Cast(-Vector2.UnitY);
        // Measured from the cast: the time until the mage can be hurt again, not the length of the
        // move.
        Assert.Equal(protection, WaitUntil(() => DamageTracker.Find().isTakingDamage), tolerance: 0.06f);
        AssertNear(start - Vector2.UnitY * distance, Mage.Position);
    }

    [Theory]
    [InlineData("Blink", 0.12f)]
    [InlineData("Fireslide", 1)]
    public void AimedIntoAWallItStopsJustShortOfIt(string spell, float stride)
    {
        StartWith(spell);
        var map = TerrainMap.Find();
        var (col, row) = TerrainMap.PositionToGrid(Mage.Position);
        Array.Clear(map.Tiles);
        // Five cells of wall begin two columns to the right, in the mage's own row.
        for (int i = 2; i <= 6; i++)
            map.Tiles[col + i, row] = 1;

        Cast(Vector2.UnitX);
        Wait(0.3f);
        float wall = (col + 2) * TerrainMap.CELL_SIZE;
        // The mage may stop up to one stride short, the distance that the spell advances at a
        // time, but never past the wall's near edge.
        Assert.InRange(Mage.Position.X, wall - stride - 0.01f, wall);
    }

    [Theory]
    [InlineData("Blink")]
    [InlineData("Fireslide")]
    public void ItNeverLeavesTheMageInAWallOrOutsideTheWorld(string spell)
    {
        StartWith(spell);
        foreach (var walls in Scene.Find(Names.GRID).Children)
            walls.Active = true;
        var map = TerrainMap.Find();
        // A fixed seed repeats the same places and aims in each run.
        var dice = new Dice(7);
        int tries = 0;
        while (tries < 400)
        {
            var start = new Vector2(dice.Range(0f, map.cols), dice.Range(0f, map.rows)) * TerrainMap.CELL_SIZE;
            var aim = Vector2Extension.FromDegrees(dice.Range(0f, 360f));
            // Skips starts inside a wall and aims where both 6 and 10 units ahead are free, the
            // lengths of Blink and Fireslide. Only throws that count raise tries, so 400 awkward
            // casts are made.
            if (!map.IsFree(start) || (map.IsFree(start + aim * 6) && map.IsFree(start + aim * 10)))
                continue;

            tries++;
            Mage.Position = start;
            CastAgain(aim);
            Wait(0.5f);
            Assert.True(map.IsFree(Mage.Position), $"From {start} along {aim} to {Mage.Position}.");
        }
    }
}

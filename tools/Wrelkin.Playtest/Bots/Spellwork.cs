namespace Wrelkin.Playtest;

/// <summary>Casts with the number keys and the mouse: attacks where they hit most, and the two leaps to get away.</summary>
internal sealed class Spellwork(Sight sight, Ground ground, Player player)
{
    private const int Directions = 16;
    private const float BlinkLength = 6;
    private const float SlideLength = 10;
    private const int BossWorth = 6;

    private static readonly Keys[] SlotKeys = [Keys.One, Keys.Two, Keys.Three];

    private readonly SpellSlots bar = SpellSlots.Find();

    /// <summary>Points the mouse, and returns the key to hold until the next decision, if any.</summary>
    public Keys Aim(bool isCornered)
    {
        for (int slot = 0; slot < SlotKeys.Length; slot++)
        {
            if (bar.Buttons[slot]?.TryGet<SpellButton>() is not { cooldownTimer: <= 0 }
                || Direction(DamageStats.SPELLS[slot], isCornered) is not { } direction)
                continue;

            Input.PointerMove(Camera.WorldToCanvas(player.Position + direction * 4));
            return SlotKeys[slot];
        }

        return Keys.None;
    }

    private static Vector2? Best(Func<Vector2, float> worth, float least)
    {
        var (best, most) = Enumerable.Range(0, Directions)
            .Select(index => Vector2.UnitX.Rotated(index * 360f / Directions))
            .Select(direction => (direction, worth: worth(direction)))
            .MaxBy(option => option.worth);
        return most >= least ? best : null;
    }

    private Vector2? Direction(Skill? spell, bool isCornered)
    {
        var skills = player.Skills;
        float leap = spell == skills.Blink ? BlinkLength : spell == skills.Fireslide ? SlideLength : 0;
        if (leap > 0)
            return isCornered ? Best(way => Room(sight.Mage + way * leap), 1) : null;

        var (ahead, radius) = Target(spell, skills);

        // In a thin crowd a spell is better spent on one or two than kept.
        return Best(way => Hits(sight.Mage + way * ahead, radius), isCornered ? 1 : Math.Clamp(sight.Units.Count / 6, 1, 4));
    }

    /// <summary>Roughly the circle that a spell covers, as a player learns it.</summary>
    private static (float Ahead, float Radius) Target(Skill? spell, Skills skills) =>
        spell == skills.Lightning ? (0, 9)
        : spell == skills.RingOfFire ? (0, 6)
        : spell == skills.Claws || spell == skills.Firecone || spell == skills.IceCone ? (3.2f, 2)
        : spell == skills.Firewall || spell == skills.EnergyField ? (4.5f, 2.5f)
        : spell == skills.Grenade ? (6.2f, 2.2f)
        : spell == skills.TurretTotem || spell == skills.TountTotem ? (5, 5)
        : (5, 2.5f);

    private float Hits(Vector2 center, float radius)
    {
        float hits = sight.Boss is { } boss && Vector2.Distance(boss, center) < radius ? BossWorth : 0;
        foreach (var unit in sight.Units)
        {
            // A unit in the middle is the surer hit.
            if (Vector2.Distance(unit, center) / radius is < 1 and var off)
                hits += 1.25f - off / 4;
        }

        return hits;
    }

    private float Room(Vector2 landing) =>
        ground.IsClear(landing) ? sight.Hazards.Select(hazard => Vector2.Distance(hazard.Position, landing)).Append(20).Min() : 0;
}

namespace Wrelkin.Tests;

/// <summary>A quiet level in which a spell is taken by its card and cast by dragging its button.</summary>
public abstract class SpellTest : LevelTest
{
    protected static Skills Catalogue => Mage.Skills;

    protected static SpellButton Button => SpellSlots.Find().Buttons[0]!.Get<SpellButton>();

    /// <summary>Starts the level and takes the spell with that name in <see cref="Skills"/>.</summary>
    protected Skill StartWith(string spell, int level = 1)
    {
        StartLevel();
        var skill = (Skill)typeof(Skills).GetField(spell)!.GetValue(Catalogue)!;
        for (int i = 0; i < level; i++)
            TakeCard(skill);
        return skill;
    }

    /// <summary>Returns after the first step of the spell's effects.</summary>
    protected void Cast(Vector2 aim)
    {
        var center = Button.Owner.Rect!.Center;
        Input.PointerDown(center);
        Step();
        Input.PointerUp(center + aim * 60);
        Step();
    }

    /// <summary>Casts without waiting for the button to cool down.</summary>
    protected void CastAgain(Vector2 aim)
    {
        Button.Get<SpellButton.Spell>().Cast(aim);
        Step();
    }

    protected static float Lost(Health unit) => unit.maxHp - unit.hp;

    protected static void AssertNear(Vector2 expected, Vector2 actual, float tolerance = 0.01f) =>
        Assert.True(Vector2.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");
}

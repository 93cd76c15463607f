namespace Wrelkin.Game;

/// <summary>The physics layers, and which of them meet.</summary>
public static class Layers
{
    public static readonly Layer Walls = Layer.Named("Walls");

    /// <summary>
    /// The mage's feet. Units walk through them: only a new contact costs a life, so a wall of units would be safe.
    /// </summary>
    public static readonly Layer Player = Layer.Named("Player");

    /// <summary>The walkers' feet.</summary>
    public static readonly Layer Units = Layer.Named("Units");

    /// <summary>What spells put in the units' way.</summary>
    public static readonly Layer Barriers = Layer.Named("Barriers");

    public static readonly Layer PlayerBodies = Layer.Named(Names.PLAYER_BODY);

    /// <summary>One hit body per unit, as a child of the unit.</summary>
    public static readonly Layer BulletBodies = Layer.Named(Names.BULLET_BODIES);

    public static readonly Layer PlayerShots = Layer.Named("Player Shots");

    public static readonly Layer EnemyShots = Layer.Named("Enemy Shots");

    public static readonly Layer Crows = Layer.Named("Crows");

    public static readonly Layer Collectable = Layer.Named(Names.COLLECTABLE);

    /// <summary>The point on which the mage stands.</summary>
    public static readonly Layer Soles = Layer.Named("Soles");

    /// <summary>Marks on the ground, which count whoever sets foot inside them.</summary>
    public static readonly Layer GroundMarks = Layer.Named("Ground Marks");

    /// <summary>Ranges and blast shapes, used only to query.</summary>
    public static readonly Layer Areas = Layer.Named("Areas");

    static Layers()
    {
        Walls.Blocks(Player, Units);
        Units.Blocks(Units, Barriers);
        PlayerBodies.Touches(BulletBodies, EnemyShots, Crows, Collectable);
        PlayerShots.Touches(BulletBodies, Crows);
        Soles.Touches(GroundMarks);
    }
}

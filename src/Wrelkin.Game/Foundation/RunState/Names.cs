namespace Wrelkin.Game;

/// <summary>The fixed names by which the code finds scene objects, tags, layers and the tint of a sprite.</summary>
public static class Names
{
    public const string PLAYER = "Player";
    public const string ENEMIS = "Enemies";
    public const string GRID = "Grid";
    public const string JOYSTICK = "Joystick";
    public const string SPELL_SLOTS = "Spell Slots";
    public const string CANVAS = "Canvas(Clone)";
    public const string DAMAGE_OVERLAY = "Damage Overlay";
    public const string AIM_GUIDE = "Aim Guide";
    public const string LIFES = "Lifes";
    public const string BULLET_BODIES = "Bullet Bodies";
    public const string PLAYER_BODY = "Player Bodies";
    public const string OVERLAY = "_Overlay";
    public const string COLLECTABLE = "Collectable";
    public const string ENEMY = "Enemy";
    public const string FADE = "Fade";
    public const string FINGER = "Finger";
    public const string HEALTHBAR = "Healthbar";
    public const string MAIN_CANVAS = "Main Canvas";
    public const string SPELL_AIMER = "Spell Aimer";
    public const string TIMER = "Timer";
}

/*
 * Waits out a random 20 to 30 seconds, fades the sprite over three more and then destroys the
 * object, one stage per frame.
 */
namespace Wrelkin.Game;

/// <summary>Lie a while where a unit fell, then fade.</summary>
public sealed class Bones : Component
{
    private const float FADE_OUT_TIME = 3;

    private SpriteRenderer re = null!;
    private float timeToLive;
    private float fadeOutTimer = FADE_OUT_TIME;

    protected override void OnActivate() => (re, timeToLive) = (Get<SpriteRenderer>(), Chance.Decoration.Range(20, 30));

    protected override void OnFrame(float dt)
    {
        if (timeToLive > 0)
        {
            timeToLive -= dt;
        }
        else if (fadeOutTimer > 0)
        {
            // Opacity is the share of fade time left: 1.5 of 3 seconds gives 0.5.
            re.Color = Color.White.NewAlpha(fadeOutTimer / FADE_OUT_TIME);
            fadeOutTimer -= dt;
        }
        else
        {
            Owner.Destroy();
        }
    }
}

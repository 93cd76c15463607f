/*
 * Holds a footprint at its starting alpha until lifeTime runs out, then fades it over fadeTime and
 * destroys its object.
 */
namespace Wrelkin.Game;

/// <summary>One footprint, which stays a while and fades.</summary>
public sealed class FootSteps : Component
{
    private SpriteRenderer re = null!;
    private float fadeTimer;
    private float alfa;

    public required float lifeTime { get; set; }

    public required float fadeTime { get; init; }

    public static SceneObject Create(Template prefab, Vector2 position, Vector2 direction) =>
        prefab.Create(position, direction.ToUpRotation());

    protected override void OnCreate()
    {
        re = Get<SpriteRenderer>();
        (fadeTimer, alfa) = (fadeTime, re.Color.A);
    }

    protected override void OnFrame(float dt)
    {
        if (lifeTime > 0)
        {
            lifeTime -= dt;
        }
        else if (fadeTimer > 0)
        {
            fadeTimer -= dt;
            // The share of fadeTime still left scales the starting alpha: with fadeTime 2, alfa
            // 0.5 and 1 second left, the result is 0.25.
            re.Color = Color.White.NewAlpha(fadeTimer * alfa / fadeTime);
        }
        else
        {
            Owner.Destroy();
        }
    }
}

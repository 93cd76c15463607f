/*
 * Plays a timed scene in OnFrame: one second of fading in, eight of text, half a second of smoke,
 * then the boss. Each step sets the state together with the timer for the next phase. The place
 * where the boss rises is chosen when the smoke starts and checked against the mage again when the
 * boss appears. The monk then creates the boss, its monitor and its arrow, and destroys himself.
 */
namespace Wrelkin.Game;

/// <summary>The monk clears the field, has his say, and vanishes in smoke that leaves the final boss behind.</summary>
public sealed class Boss3Monk : Component
{
    private const string TEXT_1 = "boss3.text1";
    private const float WAIT_TIME = 0.5f;
    private const float APPEAR_TIME = 1;
    private const float TEXT_TIME = 8;
    /// <summary>
    /// Dealt once to each object tagged as an enemy; those without Health are passed over.
    /// </summary>
    private const float ArrivalDamage = 1000;

    private static readonly Vector2 PS_DELTA = new(0, -2);

    private SpriteRenderer re = null!;
    private ScrolledText? textCloud;
    private Vector2 risingPlace;
    /// <summary>
    /// Never assigned on activation: it relies on Appear being the first member of the enum, and so
    /// the default.
    /// </summary>
    private State state;
    private float timer = APPEAR_TIME;

    private enum State
    {
        Appear,
        ShowText,
        WaitForSmoke,
    }

    public required Template bossMonitor { get; init; }

    public required Template ps { get; init; }

    public required SceneObject cloud { get; init; }

    public required Template boss3 { get; init; }

    protected override void OnActivate()
    {
        re = Get<SpriteRenderer>();
        // Starts fully transparent, so that he doesn't flash up before the first frame of the
        // fade.
        re.Color = Color.White.NewAlpha(0);
        cloud.Active = false;
        foreach (var enemy in Scene.FindAllTagged(Names.ENEMY))
            enemy.TryGet<Health>()?.TakeDamage(ArrivalDamage);
    }

    protected override void OnFrame(float dt)
    {
        timer -= dt;
        switch (state)
        {
            case State.Appear when timer > 0:
                // Opacity rises as the timer falls: with 0.75 s left it is 1 - 0.75 = 0.25.
                re.Color = Color.White.NewAlpha(1 - timer / APPEAR_TIME);
                break;
            // Reached only once the guarded case above fails, so the order of these two matters.
            case State.Appear:
                Speak();
                break;
            // While the text or the smoke still has time left, no case matches and the frame does
            // nothing but count down.
            case State.ShowText when timer < 0:
                RaiseSmoke();
                break;
            case State.WaitForSmoke when timer < 0:
                BecomeBoss();
                break;
        }
    }

    private void Speak()
    {
        (state, timer) = (State.ShowText, TEXT_TIME);
        // The last frame of the fade leaves the opacity a little short of full.
        re.Color = Color.White;
        cloud.Active = true;
        textCloud = Owner.Add(new ScrolledText());
        textCloud.SetText(Tutorial.GetLocale(TEXT_1));
    }

    private void RaiseSmoke()
    {
        (state, timer) = (State.WaitForSmoke, WAIT_TIME);
        cloud.Destroy();
        // Speak has always run by now, since only it leads to ShowText, so the text exists.
        textCloud!.RemoveComponent();
        risingPlace = ClearOfTheMage(Position);
        ps.Create(risingPlace + PS_DELTA);
        AudioManager.i.Play("Smoke Bomb");
    }

    private void BecomeBoss()
    {
        // The boss has to come first, because both the monitor and the arrow are given it. The
        // monitor declares victory as soon as its boss no longer exists.
        var boss = Boss3.Create(boss3, ClearOfTheMage(risingPlace), xFacing: -1);
        BossMonitor.Create(bossMonitor, boss);
        Arrow.Create(Prefabs.i.arrow, boss, showWhenOnScreen: false);
        AudioManager.i.Play("Growl");
        Owner.Destroy();
    }

    /// <summary>
    /// That place, unless the mage has come nearer to it than the monk came to him. The boss rises in the smoke, and
    /// only leaves it for a mage who has walked into it meanwhile.
    /// </summary>
    private static Vector2 ClearOfTheMage(Vector2 place)
    {
        var mage = Player.GetPlayerObject().Position;
        // The comparison is strict: a mage exactly at DISTANCE leaves the place as it is.
        return Vector2.Distance(place, mage) < NewSpawner.FinalBossWave.DISTANCE
            ? TerrainMap.Find().FreeAtDistance(mage, NewSpawner.FinalBossWave.DISTANCE)
            : place;
    }
}

namespace Wrelkin.Game.Tweens;

/// <summary>Tweens one after another. Time left over from one is not carried into the next.</summary>
public sealed class ChainTween(params Tween[] tweens) : Tween
{
    private int current;

    public void Update(float dt)
    {
        if (IsDone())
            return;

        tweens[current].Update(dt);
        if (tweens[current].IsDone())
            current++;
    }

    public bool IsDone() => current >= tweens.Length;

    public float Value() => tweens[Math.Min(current, tweens.Length - 1)].Value();

    public void Reset()
    {
        foreach (var tween in tweens)
            tween.Reset();
        current = 0;
    }
}

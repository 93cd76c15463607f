namespace Wrelkin.Game.Tweens;

/// <summary>A value that changes over time, stepped by its owner on whichever clock suits it.</summary>
public interface Tween
{
    void Update(float dt);

    bool IsDone();

    float Value();

    void Reset();
}

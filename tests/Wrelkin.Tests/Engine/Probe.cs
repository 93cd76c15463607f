namespace Wrelkin.Tests;

/// <summary>Writes every hook that it gets into a shared diary.</summary>
internal sealed class Probe(List<string> diary, Action<Probe, string>? react = null) : Component
{
    protected override void OnCreate() => Note("create");

    protected override void OnActivate() => Note("activate");

    protected override void OnFixedStep(float dt) => Note("step");

    protected override void OnFrame(float dt) => Note("frame");

    protected override void OnTriggerEnter(Collider other) => Note($"meets {other.Owner.Name}");

    protected override void OnCollisionStay(Collider other) => Note($"touches {other.Owner.Name}");

    protected override void OnDestroy() => Note("destroy");

    private void Note(string hook)
    {
        diary.Add($"{Owner.Name} {hook}");
        react?.Invoke(this, hook);
    }
}

namespace Wrelkin.Game;

/// <summary>The lifetime counters that unlock skills. Its public fields, in this order and spelling, are the file format.</summary>
public sealed class SkillUnlocks
{
    private static readonly SaveFile<SkillUnlocks> File = new("unlocks.raw");
    private static SkillUnlocks? instance;

    public long fireDamage;
    public long natureDamage;
    public long iceDamage;
    public long energyDamage;
    public long killedWithFire;
    public long killedWithNature;
    public long killedWithIce;
    public long killedWithEnergy;
    public long allKills;
    public long killedWithGarlic;
    public long killedWithGuardian;
    public long killedWithCometes;

    /// <summary>The skills whose unlock card the collection has already shown.</summary>
    public List<int> shownSkills = [];

    public static SkillUnlocks i => instance ??= Load();

    public static SkillUnlocks Load() => File.Load();

    public void Save() => File.Save(this);

    internal static void Forget() => instance = null;
}

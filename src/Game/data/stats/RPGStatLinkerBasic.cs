namespace Game.Data.Stats;

/// <summary>A linker worth the linked stat's value times a ratio, truncated toward zero.</summary>
public class RPGStatLinkerBasic : RPGStatLinker
{
    private readonly float _ratio;

    public RPGStatLinkerBasic(RPGStat stat, float ratio) : base(stat) => _ratio = ratio;

    public override int Value => (int)(LinkedStat.StatValue * _ratio);
}

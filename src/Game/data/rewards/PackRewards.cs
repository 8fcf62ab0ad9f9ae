namespace Game.Data.Rewards;

/// <summary>A reward of a pack or stage row whose amount may grow with campaign progress.</summary>
/// <remarks>With <see cref="bonus"/> above 0 and <see cref="stageBonus"/> not 0, the amount grows by <see cref="bonus"/> times the highest cleared stage id divided (whole) by <see cref="stageBonus"/>.</remarks>
public class PackRewards : Resource
{
    public float bonus;
    public int stageBonus;

    public override Resource Clone() => (PackRewards)MemberwiseClone();
}

using Game.Data.Rewards;

namespace Game.Economy.Gacha;

/// <summary>What the reveal screen shows: the results of one open or craft, in draw order.</summary>
public sealed class GachaProperty
{
    public GachaProperty()
    {
    }

    public GachaProperty(List<Resource> reward) => this.reward = reward ?? new List<Resource>();

    public List<Resource> reward = new();
}

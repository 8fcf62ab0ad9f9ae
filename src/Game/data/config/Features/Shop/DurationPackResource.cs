using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Features.Shop;

/// <summary>One daily reward of a duration pack, laid out as a reward record under its own column names.</summary>
public class DurationPackResource
{
    public ResourceTypes resTypeDaily;
    public int resIdDaily;
    public long resNumberDaily;
    public float[]? customValueDaily;
}

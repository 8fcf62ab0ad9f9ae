using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Items;

/// <summary>What a bundle or chest opens into.</summary>
public struct ResourceExchangeModel
{
    public int sourceId;
    public ResourceTypes sourceType;
    public bool isGacha;
    public ResourceExchangeDetailModel[]? rewards;
}

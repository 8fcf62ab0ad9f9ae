using Game.Data.Config.Features.Shop;

namespace Game.Economy.Packs;

/// <summary>The jewel pack of one host: the pack of the day and whether the midnight draw is registered.</summary>
internal sealed class JewelPackState
{
    public JewelPackModel? PackThisDay;
    public bool NextDayRegistered;
}

using static Game.Core.Util.EnumBase;

namespace Game.Economy.Packs;

/// <summary>The portal's run state, one per host and never saved: the open screen and the plain currencies read at the first start.</summary>
public sealed class PortalState
{
    public object? Controller;
    public List<MoneyTypes>? MoneyExceptions;
}

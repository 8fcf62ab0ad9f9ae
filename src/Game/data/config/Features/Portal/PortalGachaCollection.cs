namespace Game.Data.Config.Features.Portal;

/// <summary>The PortalGacha table.</summary>
public sealed class PortalGachaCollection : SingleRowTable<PortalGachaModel>
{
}

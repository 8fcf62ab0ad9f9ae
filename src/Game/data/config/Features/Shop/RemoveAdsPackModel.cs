namespace Game.Data.Config.Features.Shop;

/// <summary>The remove-ads pack: a one-time store pack with no fields of its own; once bought, rewarded ads are skipped.</summary>
public class RemoveAdsPackModel : PackTemplateModel
{
}

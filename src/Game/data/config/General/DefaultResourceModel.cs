using Game.Data.Rewards;

namespace Game.Data.Config.General;

/// <summary>A resource every new account receives.</summary>
public class DefaultResourceModel : Resource
{
}

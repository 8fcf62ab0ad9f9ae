using Game.Data.Config.Csv;
using Game.Data.Rewards;

namespace Game.Data.Config.General;

/// <summary>A resource every new account receives.</summary>
/// <remarks>The rows are a plain list: several rows share a resource type.</remarks>
[CsvUnkeyed]
public class DefaultResourceModel : Resource
{
}

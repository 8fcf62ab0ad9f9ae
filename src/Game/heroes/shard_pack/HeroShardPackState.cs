using Game.Core.UI.Screens;

namespace Game.Heroes.ShardPack;

/// <summary>The shard pack screen created last, one per host.</summary>
public sealed class HeroShardPackState
{
    public FeatureBaseController? Controller;
}

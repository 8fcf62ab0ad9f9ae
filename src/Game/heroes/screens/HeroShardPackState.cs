namespace Game.Heroes.Screens;

/// <summary>The shard pack screen made last, one per host.</summary>
public sealed class HeroShardPackState
{
    public HeroShardPackController? Controller;
}

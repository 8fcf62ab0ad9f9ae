using Engine.Objects;
using Game.Heroes.Roster;
using Game.Heroes.StarRank;

namespace Game.Heroes.Screens;

/// <summary>One star of a star row: a pip per bought shard and, on the current star, a preview pip where the next shard goes.</summary>
public sealed class StarRankItemController : Behaviour
{
    public GameObject?[] _listShard = Array.Empty<GameObject?>();
    public GameObject?[] _listShardPre = Array.Empty<GameObject?>();

    /// <summary>Draws the star; <paramref name="heroId"/> -1 is the hero shown in the hero screens.</summary>
    public void InitData(int shardCount, bool isCurrent, int heroId)
    {
        foreach (var pip in _listShard) pip?.SetActive(false);
        foreach (var pip in _listShardPre) pip?.SetActive(false);
        if (shardCount <= 0)
        {
            if (isCurrent && _listShardPre.Length > 0) _listShardPre[0]?.SetActive(true);
            return;
        }
        int hero = heroId == -1 ? HeroesManager.HeroSelected : heroId;
        if (isCurrent && !StarRankManager.IsWaitToUpStarRank(hero) && shardCount < _listShardPre.Length) _listShardPre[shardCount]?.SetActive(true);
        for (int i = 0; i < shardCount && i < _listShard.Length; i++) _listShard[i]?.SetActive(true);
    }

    /// <summary>How many shard pips show.</summary>
    public int ShardsShown => Array.FindAll(_listShard, p => p != null && p.activeSelf).Length;

    /// <summary>The position of the visible preview pip; -1 when none shows.</summary>
    public int PreviewShown => Array.FindIndex(_listShardPre, p => p != null && p.activeSelf);
}

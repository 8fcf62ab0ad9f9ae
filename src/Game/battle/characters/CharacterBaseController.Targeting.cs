using System.Numerics;
using Engine.Transforms;
using Game.Core.Util;

namespace Game.Battle.Characters;

// Target searches around the character on its target layers.
public abstract partial class CharacterBaseController
{
    private static readonly string[] HeroSkipTags = { nameof(EnumBase.GameTags.MainHero), nameof(EnumBase.GameTags.NotTarget) };

    private const int HeroLayerMask = 1 << (int)EnumBase.GameLayers.Hero;

    [NonSerialized] private string[]? _skipTags;

    /// <summary>The layers a search reads: an enemy's only the hero's, every other character's its target layers.</summary>
    /// <remarks>PERF: nothing on the crowd's layer is ever an enemy's target, and a search in a dense crowd would collect and sort it all.</remarks>
    private int TargetLayer => gameObject.CompareTag(nameof(EnumBase.GameTags.Enemy)) ? HeroLayerMask : CharacterLayer;

    /// <summary>The tags a search skips: the own tag and "NotTarget", and "ItemDropExp" unless this is the hero.</summary>
    private string[] SkipTags
    {
        get
        {
            var own = gameObject.tag;
            if (own == nameof(EnumBase.GameTags.MainHero)) return HeroSkipTags;
            if (_skipTags == null || _skipTags[0] != own)
                _skipTags = new[] { own, nameof(EnumBase.GameTags.ItemDropExp), nameof(EnumBase.GameTags.NotTarget) };
            return _skipTags;
        }
    }

    public Transform? GetNearestTarget(float range) =>
        TargetQueries.GetNearestTarget(transform, range, TargetLayer, HitCollider2Ds, SkipTags, transform);

    // The character's own collider is left out by its tag, which every skip list holds.
    public Transform? GetNearestTarget(float range, List<Transform>? skip) =>
        TargetQueries.GetNearestTarget(transform, range, TargetLayer, HitCollider2Ds, SkipTags, skip);

    public Transform? GetRandomTarget(float range) =>
        TargetQueries.GetRandomTarget(transform, range, TargetLayer, HitRandomTarget, SkipTags, transform);

    public Vector3 GetRandomPosInRadius(float range) => Utils.GetRandomPosInCircle(transform, range);
}

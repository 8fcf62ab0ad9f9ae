using System.Numerics;
using Engine.Transforms;
using Game.Core.Util;

namespace Game.Battle.Characters;

// Target searches around the character on its target layers.
public abstract partial class CharacterBaseController
{
    private static readonly string[] HeroSkipTags = { nameof(EnumBase.GameTags.MainHero), nameof(EnumBase.GameTags.NotTarget) };

    [NonSerialized] private string[]? _skipTags;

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
        TargetQueries.GetNearestTarget(transform, range, CharacterLayer, HitCollider2Ds, SkipTags, transform);

    // The character's own collider is left out by its tag, which every skip list holds.
    public Transform? GetNearestTarget(float range, List<Transform>? skip) =>
        TargetQueries.GetNearestTarget(transform, range, CharacterLayer, HitCollider2Ds, SkipTags, skip);

    public Transform? GetRandomTarget(float range) =>
        TargetQueries.GetRandomTarget(transform, range, CharacterLayer, HitRandomTarget, SkipTags, transform);

    public Vector3 GetRandomPosInRadius(float range) => Utils.GetRandomPosInCircle(transform, range);
}

using Engine.Maths;
using Engine.Rendering.Skeletal;
using System.Numerics;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Characters;

/// <summary>Hero 17: a hero with a shadow figure beside it that mirrors its animation and facing, shown while its ultimate's double-shot window is open.</summary>
public class Hero17Controller : PlayerController, Data.Config.Checks.IShadowedHeroTemplate
{
    public const int HeroId = 17;

    // Template state.
    public SkeletonAnimation? _shadowSkeleton;
    public float _shadowOpacity = 0.45f;
    public Color _shadowColor = new(0.25f, 0.2f, 0.4f, 1f);

    bool Data.Config.Checks.IShadowedHeroTemplate.HasShadow => _shadowSkeleton != null;

    /// <summary>Whether the shadow is shown now.</summary>
    public bool IsShadowShown => _shadowSkeleton != null && _shadowSkeleton.gameObject.activeSelf;

    protected override void Start()
    {
        base.Start();
        if (_shadowSkeleton == null) return;
        var tint = _shadowColor;
        tint.a = _shadowOpacity;
        _shadowSkeleton.color = tint;
        _shadowSkeleton.gameObject.SetActive(false);
    }

    /// <summary>The hero's change of animation, which the shadow plays too, looping.</summary>
    public override void ChangeAnimSkel(Anims anim, bool forceChange)
    {
        bool changes = anim != CurrentAnim || forceChange;
        base.ChangeAnimSkel(anim, forceChange);
        int index = (int)anim;
        if (!changes || _shadowSkeleton == null || !_shadowSkeleton.valid || index < 0 || index >= AnimsName.Count) return;
        _shadowSkeleton.AnimationState.SetAnimation(0, AnimsName[index], true);
    }

    /// <summary>The hero turns; the shadow takes its facing and stands on the side behind it.</summary>
    public override void UpdateDirection(bool isViewLeft, bool isForceUpdate)
    {
        base.UpdateDirection(isViewLeft, isForceUpdate);
        if (_shadowSkeleton == null || (!isForceUpdate && IsLockFlip)) return;
        if (SkeletonAnim != null && SkeletonAnim.valid && _shadowSkeleton.valid) _shadowSkeleton.Skeleton.ScaleX = SkeletonAnim.Skeleton.ScaleX;
        var shadow = _shadowSkeleton.transform;
        float x = MathF.Abs(shadow.localPosition.X);
        shadow.localPosition = new Vector3(isViewLeft ? x : -x, shadow.localPosition.Y, 0f);
    }

    /// <summary>Shows or hides the shadow figure.</summary>
    public void ShowShadow(bool isShow)
    {
        if (_shadowSkeleton != null && _shadowSkeleton.gameObject.activeSelf != isShow) _shadowSkeleton.gameObject.SetActive(isShow);
    }
}

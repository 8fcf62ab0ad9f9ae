using System.Numerics;
using Engine.Rendering.Animation;
using Engine.Rendering.Skeletal;
using Game.Data.Stats;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Characters;

// Animation, facing and sorting of the character's body.
public abstract partial class CharacterBaseController : Data.Config.Checks.ISkillPhaseTemplate
{
    [NonSerialized] private float _currentAnimSpeed = 1f;

    private bool IsSkeletal => SkeletonAnim != null && AnimType == AnimTypes.Skeletal;
    private bool IsFrame => AnimController != null && AnimType == AnimTypes.Animation;

    /// <summary>Plays an animation; ignored on the dead (but <c>Die</c>) and for the one playing unless forced.</summary>
    public virtual void ChangeAnim(Anims anim, bool forceChange, float speed)
    {
        if (anim != Anims.Die && !States.Live) return;
        if (anim == CurrentAnim && !forceChange) return;
        if (IsSkeletal)
        {
            ChangeAnimSkel(anim, forceChange);
            return;
        }
        if (IsFrame)
        {
            AnimController!.SetInteger(Animator.StateParameter, (int)anim);
            AnimController.speed = speed;
            _currentAnimSpeed = speed;
            if (anim == Anims.Move && CharStats != null)
            {
                float moveSpeed = GetStat(RPGStatType.MoveSpeed);
                AnimController.speed = moveSpeed;
                _currentAnimSpeed = moveSpeed;
                CurrentAnim = Anims.Move;
                return;
            }
        }
        CurrentAnim = anim;
        if (anim == Anims.Attack) States.IsAttacking = true;
    }

    /// <summary>Plays the name at position <paramref name="anim"/> of <see cref="AnimsName"/> on track 0, looping unless it is <c>Die</c>.</summary>
    public virtual void ChangeAnimSkel(Anims anim, bool forceChange)
    {
        if (anim == CurrentAnim && !forceChange) return;
        CurrentAnim = anim;
        int index = (int)anim;
        if (SkeletonAnim == null || index < 0 || index >= AnimsName.Count) return;
        SkeletonAnim.AnimationState.SetAnimation(0, AnimsName[index], anim != Anims.Die);
    }

    public virtual void EndAnim(Anims anim) { }

    /// <summary>Pauses or resumes the body's animation (freeze and stun).</summary>
    public virtual void ActiveAnim(bool isActive)
    {
        if (IsFrame) AnimController!.speed = isActive ? _currentAnimSpeed : 0f;
        else if (IsSkeletal) SkeletonAnim!.timeScale = isActive ? 1f : 0f;
    }

    /// <summary>Turns the character; a locked facing turns only when forced.</summary>
    /// <remarks>A frame character shows the rotation of the facing it had before this call; enemy set-up relies on it.</remarks>
    public virtual void UpdateDirection(bool isViewLeft, bool isForceUpdate)
    {
        if (IsLockFlip && !isForceUpdate) return;
        if (isViewLeft == States.IsViewLeft && !isForceUpdate) return;
        if (IsSkeletal && SkeletonAnim!.valid)
        {
            var skeleton = SkeletonAnim.Skeleton;
            skeleton.ScaleX = isViewLeft ? 1f : -1f;
        }
        else if (IsFrame) SetBodyRotation(States.IsViewLeft);
        States.IsViewLeft = isViewLeft;
    }

    /// <summary>Turns a frame character with no lock check (followers that keep a distance).</summary>
    public virtual void UpdateDirectionFromUnit(bool isViewLeft)
    {
        if (AnimController != null) SetBodyRotation(isViewLeft);
        States.IsViewLeft = isViewLeft;
    }

    private void SetBodyRotation(bool left)
    {
        var body = AnimController!.transform.parent ?? AnimController.transform;
        body.localEulerAngles = left ? new Vector3(0f, -180f, 0f) : Vector3.Zero;
    }

    /// <summary>Binds the event handle of a skeletal body and maps each <see cref="AnimsName"/> position to its name.</summary>
    public virtual void InitAnimSkel()
    {
        if (SkeletonAnim == null) return;
        AnimEventHandle ??= SkeletonAnim.GetComponent<CharacterAnimEventController>();
        if (AnimEventHandle == null) return;
        AnimEventHandle.InitData(this);
        var names = new Dictionary<Anims, string>();
        for (int i = 0; i < AnimsName.Count; i++) names[(Anims)i] = AnimsName[i];
        AnimEventHandle.SetAnimNames(names);
        AnimEventHandle.BindSkeleton(SkeletonAnim);
    }

    public void SetSortingGroup(LayerSorting layerName)
    {
        if (SortGroup != null) SortGroup.sortingLayerName = layerName.ToString();
    }

    /// <summary>The animation phases listed for the skill, or null.</summary>
    public List<SkillAnimDetail>? GetSkillAnim(int skillId)
    {
        if (SkillAnims == null) return null;
        foreach (var entry in SkillAnims)
            if (entry != null && entry.SkillId == skillId) return entry.AnimDetails;
        return null;
    }

    public SkeletonData? SkeletonDataAsset => SkeletonAnim?.skeletonDataAsset;

    IEnumerable<(int SkillId, IReadOnlyList<(int Anim, int Action)> Phases)> Data.Config.Checks.ISkillPhaseTemplate.SkillPhases
    {
        get
        {
            foreach (var entry in SkillAnims ?? [])
            {
                if (entry == null) continue;
                var phases = new List<(int, int)>();
                foreach (var detail in entry.AnimDetails)
                    phases.Add(((int)detail.Anim, detail.ActionIndex is { Count: > 0 } index ? index[0] : 0));
                yield return (entry.SkillId, phases);
            }
        }
    }

    string? Data.Config.Checks.ISkillPhaseTemplate.PhaseFault(int anim, int action)
    {
        if (!IsFrame) return null;
        var clip = AnimController!.runtimeAnimatorController?.ClipForState(anim);
        if (clip == null) return $"the body has no animation {(Anims)anim}.";
        if (clip.loop) return $"its animation {(Anims)anim} loops and never ends.";
        bool raises = false, ends = false;
        foreach (var e in clip.Events)
        {
            if (e.Kind == AnimatorEventKind.Action && e.ActionIndex == action && e.Time <= clip.duration) raises = true;
            if (e.Kind == AnimatorEventKind.End && e.Time <= clip.duration) ends = true;
        }
        if (!raises) return $"its animation {(Anims)anim} raises no action event {action}.";
        return ends ? null : $"its animation {(Anims)anim} raises no end.";
    }
}

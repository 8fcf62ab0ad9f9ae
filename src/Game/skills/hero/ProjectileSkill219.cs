using System.Numerics;
using Engine.Tweens;
using Game.Skills.Framework;

namespace Game.Skills.Hero;

/// <summary>Skill 219's shot: when it ends it shrinks to nothing over <see cref="ShrinkSeconds"/> and only then switches off.</summary>
/// <remarks>Its ending raises no <c>OnDisable</c> event and ignores <c>DelayDisable</c>; a switch-off by its skill is immediate.</remarks>
public class ProjectileSkill219 : AttackBaseController
{
    public const float ShrinkSeconds = 0.1f;

    [NonSerialized] private Action? _switchOff;
    [NonSerialized] private bool _isShrinking;

    protected override void Awake()
    {
        base.Awake();
        _switchOff = SwitchOff;
    }

    protected override void OnDisable()
    {
        _isShrinking = false;
        base.OnDisable();
    }

    public override void SetActive(bool isActive)
    {
        if (isActive)
        {
            base.SetActive(true);
            return;
        }
        if (!gameObject.activeSelf || _isShrinking) return;
        _isShrinking = true;
        transform.DOKill();
        transform.DOScale(Vector3.Zero, ShrinkSeconds).OnComplete(_switchOff!);
    }

    private void SwitchOff() => gameObject.SetActive(false);
}

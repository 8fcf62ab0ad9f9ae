using Game.Skills.Framework;

namespace Game.Skills.Enemy;

/// <summary>The slam's damage area: it grows from nothing to full size in 0.3 s and switches itself off at the end.</summary>
public class ProjectileSkill1005_hitbox : AttackBaseController
{
    public const float GrowSeconds = 0.3f;

    [NonSerialized] private Action? _hide;

    protected override void Awake()
    {
        base.Awake();
        _hide = HideSelf;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (AttackData != null) ScaleByTime(GrowSeconds, 1f, _hide);
    }

    private void HideSelf() => SetActive(false);
}

using System.Numerics;
using Engine.Tweens;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Advanced;

/// <summary>Skill 39's orb: after its scale-in it keeps growing by the <c>custom_values_1</c> fraction over <c>custom_values_2</c> seconds; at its end it shrinks away.</summary>
/// <remarks>Ending scales it to nothing over 0.3 s and then switches its object off directly: no delayed end and no
/// disable event. The base of skill 40's orb.</remarks>
public class ProjectileSkill39 : AttackBaseController
{
    public const float ShrinkSeconds = 0.3f;

    [NonSerialized] private Action? _switchOff;
    [NonSerialized] private bool _shrinking;

    protected override void Awake()
    {
        base.Awake();
        _switchOff = SwitchOff;
    }

    protected override void OnEnable()
    {
        _shrinking = false;
        base.OnEnable();
        if (AttackData == null) return;
        float grown = ProjectileScale + ProjectileScale * Row(MechanicTypes.custom_values_1);
        transform.DOScale(new Vector3(grown, grown, 1f), Row(MechanicTypes.custom_values_2)).SetDelay(ScaleTime);
    }

    public override void SetActive(bool isActive)
    {
        if (isActive)
        {
            base.SetActive(true);
            return;
        }
        if (!gameObject.activeSelf || _shrinking) return;
        _shrinking = true;
        transform.DOKill();
        transform.DOScale(new Vector3(0f, 0f, 1f), ShrinkSeconds).OnComplete(_switchOff);
    }

    private void SwitchOff() => gameObject.SetActive(false);

    private float Row(MechanicTypes key) =>
        MechanicData != null && MechanicData.TryGetValue(key, out var row) && row.Length > 0 ? row[0] : 0f;
}

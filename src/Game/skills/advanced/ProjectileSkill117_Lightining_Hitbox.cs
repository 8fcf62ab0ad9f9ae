using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Advanced;

/// <summary>The hit box at a bolt's end: every time it is shown the chain's damage ratio drops by <c>custom_values_1</c> while it is above the floor <c>custom_values_2</c>.</summary>
/// <remarks>It holds the chain's shared copy, so the ratio falls with every strike, the first included; the last step may end below the floor.</remarks>
public class ProjectileSkill117_Lightining_Hitbox : AttackBaseController
{
    public float _limitDmg;

    public override void SetMechanic(Dictionary<MechanicTypes, float[]>? mechanic)
    {
        base.SetMechanic(mechanic);
        _limitDmg = mechanic != null && mechanic.TryGetValue(MechanicTypes.custom_values_2, out var row) && row.Length > 0 ? row[0] : 0f;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetCanMove(false);
        ChangeDmg();
    }

    /// <summary>One step of the chain's fall-off.</summary>
    public void ChangeDmg()
    {
        if (AttackData == null || !(AttackData.DamageRatio > _limitDmg)) return;
        float loss = MechanicData != null && MechanicData.TryGetValue(MechanicTypes.custom_values_1, out var row) && row.Length > 0 ? row[0] : 0f;
        AttackData.DamageRatio -= loss;
    }
}

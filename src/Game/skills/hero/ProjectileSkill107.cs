using Engine.Objects;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>Skill 107's area: a damage box holding its own copy of the record without the knock-back, and a knock-back box on the shared record.</summary>
/// <remarks>
/// The copy is made when the area is spawned, so later stat changes reach the damage box only with the next area; the
/// knock-back box sees them at once. The knock-back box ticks every <c>custom_values_1</c> seconds (at least the
/// shortest tick). Both boxes take the area's tag whenever it changes: the area wires them before the skill tags it.
/// </remarks>
public class ProjectileSkill107 : AttackBaseController
{
    public AttackBaseController? _hitbox;
    public AttackBaseController? _knockBackBox;

    /// <summary>Contacts reach the area too, as its pieces share its body; only the boxes hit, each once.</summary>
    protected override void OnContact(GameObject other) { }

    public override void SetMechanic(Dictionary<MechanicTypes, float[]>? mechanic)
    {
        base.SetMechanic(mechanic);
        if (AttackData == null) return;
        var copy = AttackData.Clone(true, true);
        copy.AttackEffects?.Remove(EffectTypes.KnockBack);
        Wire(_hitbox, copy);
        Wire(_knockBackBox, AttackData);
    }

    public override void UpdateAttackData(bool isDOT, float delayTime)
    {
        base.UpdateAttackData(isDOT, delayTime);
        if (_hitbox != null)
        {
            _hitbox.UpdateAttackData(IsDOT, DOTDelayTime);
            _hitbox.SetActive(true);
        }
        if (_knockBackBox != null)
        {
            _knockBackBox.UpdateAttackData(IsDOT, HeroAreaRules.First(MechanicData, MechanicTypes.custom_values_1) ?? 0f);
            _knockBackBox.SetActive(true);
        }
    }

    public override void SetTag(string tag)
    {
        base.SetTag(tag);
        if (_hitbox != null) _hitbox.SetTag(tag);
        if (_knockBackBox != null) _knockBackBox.SetTag(tag);
    }

    private void Wire(AttackBaseController? box, AttackData data)
    {
        if (box == null) return;
        box.gameObject.SetActive(false);
        box.SetAttackData(data);
        box.SetMechanic(MechanicData);
        box.SetSkillController(SkillController);
        box.SetSoundController(SoundsController);
        box.SetTag(gameObject.tag);
    }
}

/*
 * Lets a skill set up and steer a pooled shot through one type, whatever its concrete class: it
 * hands over its attack record, mechanic table and sounds, then sets aim, speed and callbacks.
 * ISkillBase.GetProjectileCached lists a skill's pooled shots as this type.
 */
using System.Numerics;
using Engine.Transforms;
using Game.Shell.Sound;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Framework;

/// <summary>How a skill wires and drives one of its pooled projectiles, hitboxes or areas.</summary>
public interface IAttackModel
{
    AttackData? AttackData { get; set; }
    int HittedCount { get; set; }
    void SetSkillController(ISkillBase? skill);
    void SetAttackData(AttackData? attackData);
    void SetMechanic(Dictionary<MechanicTypes, float[]>? mechanic);
    void UpdateAttackData(bool isDOT, float delayTime);
    void SetSoundController(ISkillSound? sound);
    void UpdateAngle(float spread, int i, int numberBullet);
    void RotateToTarget(Vector3 from, Vector3 to);
    void SetTargetPos(Vector3 targetPos);
    void SetRotateSpeed(float speed);
    void SetScale(float value);
    void SetActive(bool isActive);
    /// <summary>
    /// Element 0 of the row repeats the effect kind and the parameters follow, as in
    /// IAttackData.AttackEffects.
    /// </summary>
    void AddEffect(EffectTypes type, float[] row);
    float GetMoveSpeed();
    Transform GetTransform();
    void SetMoveSpeed(float speed);
    void SetCanMove(bool canMove);
    void RegisterEventTrigger(AttackBaseController.EventTypes type, Action callback);
    Action? GetEventTrigger(AttackBaseController.EventTypes type);
    void SetTag(string tag);
}

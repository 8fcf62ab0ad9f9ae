using System.Collections;
using Engine.Tasks;
using Game.Battle;
using Game.Core.Objects;
using Game.Core.Util;
using Game.Skills.Passives.Battle;
using static Game.Battle.Characters.CharacterBaseController;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Passives.Pets;

/// <summary>The healing pet: when a hit leaves the owner below a share of its health, it heals for a while, then rests.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>A run heals a fixed amount every half second from its start, <c>_regenTime</c> / 0.5 heals rounded up.</item>
/// <item>Hits during a run or its rest start nothing; when the rest ends the threshold is tested again at once.</item>
/// <item>The rest is a delay on the owner: an owner hidden when the run ends never heals again.</item>
/// </list>
/// </remarks>
public class Passive1008 : PassiveBaseController
{
    public const int PetSkillId = 1008;
    public const int PetSkillAnim = 1;
    public const float HealStepSeconds = 0.5f;

    private float _hpTrigger;
    private float _hpRegenPerSecond;
    private float _regenTime;
    private float _cooldownTime;
    private bool _isCooldown;

    private Action? _onHit;
    private Action? _onRested;
    private readonly WaitForSeconds _healStep = new(HealStepSeconds);

    public bool IsCooldown => _isCooldown;

    public override void Active()
    {
        base.Active();
        var owner = CharacterController;
        if (owner == null) return;
        _cooldownTime = First(MechanicTypes.cooldown);
        _hpTrigger = First(MechanicTypes.custom_values_1);
        _hpRegenPerSecond = First(MechanicTypes.custom_values_2);
        _regenTime = First(MechanicTypes.custom_values_3);
        _onHit ??= ValidRegen;
        _onRested ??= EndCooldown;
        owner.RegisterActionEvent(PlayerActionTypes.OnTakeDamage, _onHit);
    }

    /// <summary>Starts a healing run when the owner is below the threshold and the pet is not resting.</summary>
    public void ValidRegen()
    {
        var owner = CharacterController;
        if (_isCooldown || owner == null || owner.MaxHealth <= 0f || !owner.gameObject.activeInHierarchy) return;
        if (_hpTrigger > owner.CurrentHealth / owner.MaxHealth) owner.StartCoroutine(ActiveRegen());
    }

    /// <summary>The healing run: the pet's heal visual on the hero, its skill animation, heals every half second, then the rest.</summary>
    public IEnumerator ActiveRegen()
    {
        var owner = CharacterController!;
        ShowPetSkill();
        _isCooldown = true;
        float amount = _hpRegenPerSecond * owner.MaxHealth * HealStepSeconds;
        for (float t = 0f; t < _regenTime; t += HealStepSeconds)
        {
            owner.HealthChange(amount, true, HealChangeTypes.Normal);
            yield return _healStep;
        }
        Utils.DelayMethod(owner, _cooldownTime, _onRested);
    }

    private void EndCooldown()
    {
        _isCooldown = false;
        ValidRegen();
    }

    private static void ShowPetSkill()
    {
        var hero = BattleManager.PlayerController;
        var pet = hero?.petController;
        if (hero == null || pet == null) return;
        var visual = pet.GetSkillObject(PetSkillId);
        if (visual != null)
        {
            var shown = PoolingManager.Instance.Show(visual, hero.transform.position, hero.transform);
            shown.transform.localPosition = System.Numerics.Vector3.Zero;
        }
        pet.ActiveSkill(PetSkillAnim);
    }

    private float First(MechanicTypes kind) => PassiveValues.At(PassiveValues.Of(PassiveLevelData.id, Level, kind), 0);
}

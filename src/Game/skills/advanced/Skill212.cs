using Engine.Objects;
using Game.Battle.Characters;
using Game.Skills.Framework;
using Game.Skills.Hero;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Advanced;

/// <summary>
/// A mirrored-volley ultimate: every second projectile of a volley faces the opposite way, and an effect shows on the
/// hero while an execution's volleys are fired; <c>custom_values_1</c> of the default skill's damage.
/// </summary>
/// <remarks>The effect is made once per skill object; it hides when the volleys are done or the skill is stopped mid-volley.</remarks>
public class Skill212 : HeroUltimateSkillBaseController
{
    public float _dmgPercent;

    // Template state.
    public GameObject? _fxSkillInHero;

    [NonSerialized] public GameObject? _fxSkillInHeroSpawned;
    private Action? _showFx;
    private Action? _hideFx;

    protected override void Awake()
    {
        base.Awake();
        _showFx = ShowFx;
        _hideFx = HideFx;
    }

    public override void SetCharInfo(CharacterBaseController owner)
    {
        base.SetCharInfo(owner);
        if (_fxSkillInHero != null && _fxSkillInHeroSpawned == null)
        {
            _fxSkillInHeroSpawned = Instantiate(_fxSkillInHero, owner.transform);
            _fxSkillInHeroSpawned.transform.localPosition = System.Numerics.Vector3.Zero;
            _fxSkillInHeroSpawned.SetActive(false);
        }
        GetHeroSkillDefault();
        RegisterEventTrigger(EventTypes.OnBeforeSpawnProjectile, _showFx!);
        RegisterEventTrigger(EventTypes.OnAfterSpawnProjectile, _hideFx!);
    }

    public override void UpdateSkillData(Dictionary<MechanicTypes, float[]>? data = null)
    {
        base.UpdateSkillData(data);
        _dmgPercent = GetCustomValueOrZero(MechanicTypes.custom_values_1);
        FollowMainSkillDamage(_dmgPercent);
    }

    public override void DeActiveSkill()
    {
        base.DeActiveSkill();
        HideFx();
    }

    private void ShowFx()
    {
        if (_fxSkillInHeroSpawned != null) _fxSkillInHeroSpawned.SetActive(true);
    }

    private void HideFx()
    {
        if (_fxSkillInHeroSpawned != null) _fxSkillInHeroSpawned.SetActive(false);
    }
}

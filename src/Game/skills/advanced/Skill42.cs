using Engine.Logging;
using Game.Battle.Characters;
using Game.Data.Saves;
using Game.Skills.Framework;
using Game.Skills.Hero;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Advanced;

/// <summary>
/// Makes every live shot of its main skill tick <c>OnExplode</c> every <see cref="SkillBaseController.CooldownTime"/>
/// seconds and fires a volley from the shot's place at each tick, aimed by its <c>target_to</c> row. No loop of its own.
/// </summary>
/// <remarks>
/// The main skill must shoot <see cref="ProjectileSkill41"/>; a shot of another kind is one logged error naming hero and
/// skill, and stays unhooked. It follows whichever main skill it holds at each data update, so a main skill handed over
/// by the skill forge is hooked from its next update on.
/// </remarks>
public class Skill42 : SkillBaseController, IFollowUpSkill
{
    private Action? _validSpawnProjectile;
    private bool _pairingErrorLogged;

    protected override void Awake()
    {
        base.Awake();
        _validSpawnProjectile = ValidSpawnProjectile;
    }

    public override void SetCharInfo(CharacterBaseController owner)
    {
        base.SetCharInfo(owner);
        GetHeroSkillDefault();
    }

    public override void UpdateSkillData(Dictionary<MechanicTypes, float[]>? data = null)
    {
        base.UpdateSkillData(data);
        HeroSkillDefault?.RegisterEventTrigger(EventTypes.OnAfterSpawnProjectile, _validSpawnProjectile!);
    }

    /// <summary>Never loops: the main skill's shots fire it.</summary>
    public override void ActiveSkill() { }

    public override bool CheckCondition() => true;

    /// <summary>Keeps the start the tick set.</summary>
    public override void InitTargetFrom() { }

    /// <summary>After each volley of the main skill: hooks its shots that nothing hooked yet.</summary>
    public void ValidSpawnProjectile() => FollowUpListener.HookShots(HeroSkillDefault, this);

    public bool PrepareShot(IAttackModel shot)
    {
        if (shot is ProjectileSkill41 pulse)
        {
            pulse.InitSubProjectile(CooldownTime);
            return true;
        }
        if (!_pairingErrorLogged)
        {
            _pairingErrorLogged = true;
            Debug.LogError($"Hero {PlayerDataManager.BattleData.GetHeroIdSelected()}: skill {Id} needs a main skill shooting pulse shots, "
                + $"but skill {HeroSkillDefault?.Id} shoots {shot.GetType().Name}; it stays silent.");
        }
        return false;
    }

    public void OnShotExploded(FollowUpListener listener)
    {
        if (!gameObject.activeInHierarchy) return;
        TargetFromPos = listener.Shot.GetTransform().position;
        StartUnheldCoroutine(SpawnProjectile());
    }
}

using Engine.Logging;
using Game.Data.Saves;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Advanced;

/// <summary>
/// A looping skill that also fires at the start of every <c>custom_values_1</c>-th cast of the character's skill 25
/// (never with 0). The casts of skill 25 are counted for the whole battle.
/// </summary>
/// <remarks>
/// The level-up cards may offer it before skill 25: then it logs one warning naming hero and skill, fires on its own
/// loop alone, and looks skill 25 up again at each of its level sets and casts until the hero carries it.
/// </remarks>
public class Skill26 : SkillBaseController
{
    public const int PairedSkillId = 25;

    public int _atkNumber;
    public int _delayNumber;

    private Action? _validActive;
    private Action? _findPairedSkill;
    private ISkillBase? _pairedSkill;
    private bool _pairingWarningLogged;

    protected override void Awake()
    {
        base.Awake();
        _validActive = ValidActive;
        _findPairedSkill = FindPairedSkill;
        RegisterEventTrigger(EventTypes.OnBeforeSpawnProjectile, _findPairedSkill);
    }

    protected override void InitSkillDataValue()
    {
        base.InitSkillDataValue();
        _delayNumber = SkillDataValues != null && SkillDataValues.TryGetValue(MechanicTypes.custom_values_1, out var row) && row.Length > 0 ? (int)row[0] : 0;
        FindPairedSkill();
        if (_pairedSkill != null || _pairingWarningLogged) return;
        _pairingWarningLogged = true;
        Debug.LogWarning($"Hero {PlayerDataManager.BattleData.GetHeroIdSelected()}: skill {Id} rides on skill {PairedSkillId}, which the hero does not carry yet; "
            + "it fires on its own loop alone until then.");
    }

    /// <summary>One cast of skill 25: counted, and every <see cref="_delayNumber"/>-th fires this skill while it is on.</summary>
    public void ValidActive()
    {
        _atkNumber++;
        if (_delayNumber == 0 || _atkNumber % _delayNumber != 0) return;
        if (IsActive && gameObject.activeInHierarchy) ExecuteSkill(false);
    }

    private void FindPairedSkill()
    {
        if (_pairedSkill != null) return;
        var skills = CharacterController?.Skills;
        if (skills == null || !(skills.SkillsController.TryGetValue(PairedSkillId, out var paired) || skills.SkillsBonus.TryGetValue(PairedSkillId, out paired))) return;
        _pairedSkill = paired;
        paired.RegisterEventTrigger(EventTypes.OnBeforeSpawnProjectile, _validActive!);
    }
}

using Game.Core.Util;
using Game.Skills.Passives.LevelProgress;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Passives.Forge;

/// <summary>One second after it is bound, the hero's granted passive 220 keeps its bonus for more casts.</summary>
/// <remarks>The casts are added once per battle however often the passive is activated again; without passive 220 nothing happens.</remarks>
public sealed class Passive252 : PassiveSkillForgeController
{
    public const int RagePassiveId = 220;
    public const float DelaySeconds = 1f;

    private readonly Action _delayActive;
    private bool _scheduled;

    public Passive252() => _delayActive = DelayActive;

    /// <summary>Whether the casts were added in this battle.</summary>
    public bool IsApplied { get; private set; }

    public override void Active()
    {
        if (_scheduled || IsApplied || CharacterController == null) return;
        _scheduled = true;
        Utils.DelayMethod(CharacterController, DelaySeconds, _delayActive);
    }

    public void DelayActive()
    {
        _scheduled = false;
        if (IsApplied || CharacterController?.Skills is not { } skills) return;
        var rage = (skills.PassivesController.GetValueOrDefault(RagePassiveId) ?? skills.PassivesBonus.GetValueOrDefault(RagePassiveId)) as Passive220;
        if (rage == null) return;
        int casts = FirstValues(CurrentDataLevel, MechanicTypes.custom_values_1) is { Length: > 0 } values ? (int)values[0] : 0;
        rage.BonusDurationByHit(casts);
        IsApplied = true;
    }
}

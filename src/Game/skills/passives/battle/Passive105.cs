using Game.Battle.Characters;
using static Game.Battle.Characters.CharacterBaseController;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Passives.Battle;

/// <summary>Freezes the attacker: after each hit the owner takes, the attacker is asked to freeze for CV[1] seconds with chance CV[0].</summary>
/// <remarks>Custom values are read once, when the passive is made.</remarks>
public class Passive105 : PassiveBaseController
{
    public const int FreezeRowKind = 2;

    private Action? _onHit;
    // PERF: one freeze row, filled when the values are read; each hit hands the same array.
    private readonly float[] _freezeRow = new float[3];

    public float _freezePercent => PassiveValues.At(CustomValues, 0);
    public float _activeTime => PassiveValues.At(CustomValues, 1);

    public override void InitData(CharacterBaseController? character, int id, int level, bool isActive)
    {
        base.InitData(character, id, level, isActive);
        InitCustomValue();
        _freezeRow[0] = FreezeRowKind;
        _freezeRow[1] = _activeTime;
        _freezeRow[2] = _freezePercent;
    }

    public override void Active()
    {
        base.Active();
        if (CharacterController == null) return;
        _onHit ??= FreezeActive;
        CharacterController.RegisterActionEvent(PlayerActionTypes.OnTakeDamage, _onHit);
    }

    /// <summary>The character that last hit the owner is asked to freeze; nothing without one.</summary>
    public void FreezeActive()
    {
        var attacker = CharacterController?.TargetAttackMe;
        if (attacker == null) return;
        _ = attacker.ApplyEffect(null, EffectTypes.Freeze, 0f, _freezeRow);
    }

    public override List<float> GetMainParams(int id, int level) => PassiveValues.Scaled(id, level, 100f, 1f);
}

using System.Numerics;
using Game.Core.Util;
using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Skills.Hero;

/// <summary>As <see cref="Skill218"/>, but an explosion sends its volley only when the chance in <c>custom_values_3</c> succeeds (one roll per explosion).</summary>
public class Skill221 : Skill218
{
    public float _rateSpawnBurnArea;

    public override void UpdateSkillData(Dictionary<MechanicTypes, float[]>? data = null)
    {
        base.UpdateSkillData(data);
        _rateSpawnBurnArea = GetCustomValueOrZero(MechanicTypes.custom_values_3);
    }

    protected override void OnMainExplode(Vector3 position) => ValidBurnArea(position);

    /// <summary>The volley at <paramref name="position"/> when the chance succeeds.</summary>
    public void ValidBurnArea(Vector3 position)
    {
        if (Utils.IsSuccessWithRate(_rateSpawnBurnArea)) SpawnAt(position);
    }
}

using System.Numerics;
using static Game.Core.Util.EnumBase;

namespace Game.Battle;

/// <summary>Whoever draws the floating numbers of health changes; none is registered until the damage texts exist.</summary>
public interface IDamageTextShow
{
    void ShowDamage(float value, Vector3 position, HealChangeTypes type);
}

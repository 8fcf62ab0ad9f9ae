using Game.Skills.Framework;
using static Game.Core.Util.EnumBase;

namespace Game.Battle.Characters;

/// <summary>One effect a character was asked to take: its kind, the hit it came with and the values that replace the hit's row.</summary>
public readonly record struct EffectRequest(EffectTypes Kind, IAttackData? Attack, float[]? Values);

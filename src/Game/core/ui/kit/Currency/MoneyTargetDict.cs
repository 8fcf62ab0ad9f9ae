using Engine.Transforms;
using Game.Core.Util;

namespace Game.Core.UI.Kit.Currency;

/// <summary>The counter of each currency on screen.</summary>
public sealed class MoneyTargetDict : Dictionary<EnumBase.MoneyTypes, RectTransform>
{
}

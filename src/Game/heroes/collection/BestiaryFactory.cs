using Game.Core.Objects;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.Collection;

/// <summary>The bestiary categories by key: a new counter object of the category's class on every <c>Get</c>.</summary>
public sealed class BestiaryFactory : FactoryGeneric<ItemCollectionType, BaseBestiary>
{
}

namespace Game.Core.UI.Kit.Currency;

/// <summary>The space of a coin flight's start point.</summary>
public enum PosType
{
    World = 0,
    UI = 1,
}

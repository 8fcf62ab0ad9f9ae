namespace Game.Core.Util;

/// <summary>How a requirement line joins its amount to the owned one: the operator shown before the amount.</summary>
public enum RequireViewType
{
    None = 0,
    Mul = 1,
    Add = 2,
    Div = 3,
    Sub = 4,
}

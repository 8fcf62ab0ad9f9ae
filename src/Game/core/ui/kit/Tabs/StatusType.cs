namespace Game.Core.UI.Kit.Tabs;

/// <summary>What a fade does with its object when it ends.</summary>
public enum StatusType
{
    Active = 0,
    InActive = 1,
}

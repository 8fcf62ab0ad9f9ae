namespace Game.Core.UI.Kit.Tabs;

/// <summary>When an animation starts by itself.</summary>
public enum ApperTypes
{
    Awake = 0,
    OnEnable = 1,
    Calling = 2,
}

namespace Game.Equipment.BlackSmith;

/// <summary>The blacksmith's two sub-tabs.</summary>
public enum BlackSmithTypes
{
    Merge = 0,
    Exchange = 1,
}

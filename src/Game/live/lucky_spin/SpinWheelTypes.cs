namespace Game.Live.LuckySpin;

/// <summary>How the lucky spin turns: the prizes under a fixed pointer, or an arrow over prizes that stand still.</summary>
public enum SpinWheelTypes
{
    ItemRotate = 0,
    ArrowRotate = 1,
}

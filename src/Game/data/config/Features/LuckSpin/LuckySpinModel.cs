namespace Game.Data.Config.Features.LuckSpin;

/// <summary>One wheel of the lucky spin.</summary>
/// <remarks>The feature stores a wheel's <see cref="groupId"/> and reads the wheel back by position, so each wheel's group id is its position.</remarks>
public struct LuckySpinModel
{
    public int groupId;
    public LuckySpinDetailModel[]? details;
}

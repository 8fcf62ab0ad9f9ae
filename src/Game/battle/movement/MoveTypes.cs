namespace Game.Battle.Movement;

/// <summary>How a move system steers its object.</summary>
public enum MoveTypes
{
    None = 0,
    Manual = 1,
    FollowTarget = 2,
    Random = 3,
    KeepSpacingTarget = 4,
    FollowTargetKeepDistanceRotation = 5,
    RunOutTarget = 6,
}

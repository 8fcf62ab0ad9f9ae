using Engine.Physics;

namespace Game.Battle.Enemies;

/// <summary>A mini-boss that knows when it presses against the map's range wall (its charge stops there).</summary>
public class MiniBoss1Controller : EnemyBaseController, ICollisionStay2D
{
    public const string MapRangeTag = "MapRange";

    public void OnCollisionStay2D(Collision2D collision)
    {
        if (collision.gameObject.CompareTag(MapRangeTag)) IsTouchWall = true;
    }

    public override void OnCollisionExit2D(Collision2D collision)
    {
        if (collision.gameObject.CompareTag(MapRangeTag)) IsTouchWall = false;
    }
}

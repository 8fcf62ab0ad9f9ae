using Engine.Physics;

namespace Game.Battle.Enemies;

/// <summary>A boss that knows when it presses against the map's range wall (its charge stops there).</summary>
public class Boss1Controller : EnemyBaseController, ICollisionStay2D
{
    public void OnCollisionStay2D(Collision2D collision)
    {
        if (collision.gameObject.CompareTag(MiniBoss1Controller.MapRangeTag)) IsTouchWall = true;
    }

    public override void OnCollisionExit2D(Collision2D collision)
    {
        if (collision.gameObject.CompareTag(MiniBoss1Controller.MapRangeTag)) IsTouchWall = false;
    }
}

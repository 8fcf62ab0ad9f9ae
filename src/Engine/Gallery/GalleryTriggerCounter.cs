using Engine.Objects;
using Engine.Physics;

namespace Engine.Gallery;

/// <summary>Counts the trigger contacts of one bouncing circle and tells its crowd.</summary>
internal sealed class GalleryTriggerCounter : Behaviour, ITriggerEnter2D, ITriggerExit2D
{
    [NonSerialized] public GalleryBouncers? crowd;

    /// <summary>This circle's place in its crowd's arrays.</summary>
    [NonSerialized] public int index;

    /// <summary>Circles this one touches now.</summary>
    [NonSerialized] public int touching;

    public void OnTriggerEnter2D(Collider2D other)
    {
        touching++;
        crowd?.ContactStarted();
    }

    public void OnTriggerExit2D(Collider2D other)
    {
        if (touching == 0) return;
        touching--;
        crowd?.ContactEnded();
    }
}

using System.Numerics;
using Engine.Objects;
using Engine.Transforms;

namespace Game.Modes.Travel.Replay;

/// <summary>
/// A background layer that scrolls sideways by <see cref="_x"/> units per second while enabled: its children are
/// tiles of <see cref="_tileWidth"/> laid side by side, moved together and wrapped, so the layer never runs out.
/// </summary>
public sealed class Scroller : Behaviour
{
    /// <summary>Speed in units per second; positive moves the picture to the left, as seen from a runner going right.</summary>
    public float _x = 60f;

    public float _tileWidth = 920f;

    [NonSerialized] private float offset;

    /// <summary>How far the layer has moved, within one tile.</summary>
    public float Offset => offset;

    protected override void Update()
    {
        if (_tileWidth <= 0f || _x == 0f) return;
        offset = (offset + _x * Engine.Timing.Time.deltaTime) % _tileWidth;
        if (offset < 0f) offset += _tileWidth;
        for (int i = 0; i < transform.childCount; i++)
        {
            if (transform.GetChild(i) is not RectTransform tile) continue;
            tile.anchoredPosition = new Vector2(i * _tileWidth - offset, tile.anchoredPosition.Y);
        }
    }
}

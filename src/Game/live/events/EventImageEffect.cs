using Engine.Maths;
using Engine.Objects;
using Engine.UI;

namespace Game.Live.Events;

/// <summary>Shows an event button's image in its own colours, or greyed out while the event is closed or locked.</summary>
public sealed class EventImageEffect : Behaviour
{
    public Graphic? _target;

    [NonSerialized] private Color _ownColour;
    [NonSerialized] private bool _hasOwnColour;

    public bool IsGrayscale { get; private set; }

    public void SetGrayscale(bool grayscale)
    {
        if (_target == null || grayscale == IsGrayscale && _hasOwnColour) return;
        if (!_hasOwnColour)
        {
            _ownColour = _target.color;
            _hasOwnColour = true;
        }
        IsGrayscale = grayscale;
        float grey = 0.3f * _ownColour.r + 0.59f * _ownColour.g + 0.11f * _ownColour.b;
        _target.color = grayscale ? new Color(grey * 0.6f, grey * 0.6f, grey * 0.6f, _ownColour.a) : _ownColour;
    }
}

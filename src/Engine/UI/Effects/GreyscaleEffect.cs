using Engine.Maths;
using Engine.Objects;

namespace Engine.UI.Effects;

/// <summary>Draws this object's graphics and everything beneath in grey while <see cref="greyed"/> is on (locked items, spent buttons).</summary>
/// <remarks>
/// The tint of each graphic is turned to its luminance; the draw contract has no grey-scale texture
/// mode yet, so a coloured sprite keeps its hues under a grey tint.
/// </remarks>
public sealed class GreyscaleEffect : Behaviour
{
    public bool greyed = true;

    /// <summary>The enabled effect above, as of the last structure rebuild.</summary>
    internal GreyscaleEffect? ParentEffect;

    internal bool IsGreyed
    {
        get
        {
            for (var e = this; e != null; e = e.ParentEffect)
                if (e.greyed && e.isActiveAndEnabled) return true;
            return false;
        }
    }

    protected override void OnEnable() => UiSystem.Current.MarkStructureDirty();

    protected override void OnDisable() => UiSystem.Current.MarkStructureDirty();

    /// <summary>A colour's luminance as grey, alpha kept.</summary>
    public static Color ToGrey(Color c)
    {
        float l = c.r * 0.299f + c.g * 0.587f + c.b * 0.114f;
        return new Color(l, l, l, c.a);
    }
}

using Engine.Maths;
using Engine.UI.Effects;

namespace Engine.UI.Drawing;

/// <summary>How one graphic is drawn this frame: its colour under the transition tint and group alpha, grey-scale and gradient.</summary>
internal readonly struct UiDrawStyle
{
    public UiDrawStyle(Color color, Color transition, float alpha, bool grey, VerticalGradient? gradient)
    {
        Transition = transition;
        Alpha = alpha;
        var tint = color * transition;
        tint.a *= alpha;
        Tint = tint;
        Grey = grey;
        Gradient = gradient;
    }

    /// <summary>The graphic's colour times the transition tint, alpha times the groups' alpha.</summary>
    public readonly Color Tint;
    public readonly Color Transition;
    public readonly float Alpha;
    public readonly bool Grey;
    public readonly VerticalGradient? Gradient;

    /// <summary>The colour of a vertex at a height fraction (0 bottom, 1 top) of the graphic's rectangle.</summary>
    public Color At(Color vertexColor, float heightFraction)
    {
        var c = Tint * vertexColor;
        if (Gradient != null && Gradient.isActiveAndEnabled) c *= Color.Lerp(Gradient.bottomColor, Gradient.topColor, heightFraction);
        return Grey ? GreyscaleEffect.ToGrey(c) : c;
    }

    /// <summary>A colour given by a rich-text tag: its own hue under the transition tint, faded with the graphic and its groups.</summary>
    public Color Tagged(Color tag)
    {
        var c = tag * Transition;
        c.a = tag.a * Tint.a;
        return Grey ? GreyscaleEffect.ToGrey(c) : c;
    }

    public Color Plain => Grey ? GreyscaleEffect.ToGrey(Tint) : Tint;
}

/*
 * Reports a preferred size copied from another rect and capped, while minimum and flexible sizes
 * come from the LayoutElement beside it. The layout system calls the two Calculate methods first
 * and then reads the properties.
 */
using Engine.Objects;
using Engine.Transforms;
using Engine.UI.Layout;

namespace Game.Core.UI.Kit.Layout;

/// <summary>A layout element that grows with another rect's size, up to a maximum.</summary>
/// <remarks>Expects an engine <see cref="LayoutElement"/> on the same object for the minimum and flexible sizes.</remarks>
public class UI_LayoutElementExtension : Behaviour, ILayoutElement
{
    /// <summary>
    /// A cap, not a fixed size: content 60 high reports 60, and content 140 high reports 100.
    /// </summary>
    public float MaxHeight = 100;
    public float MaxWidth = 100;
    public RectTransform? ContentToGrowWith;
    /// <summary>
    /// Where several layout elements on an object give a value, the highest priority wins, so this
    /// must stay above that of the LayoutElement.
    /// </summary>
    public int LayoutPriority = 10;

    [NonSerialized] public LayoutElement? m_LayoutElement;
    [NonSerialized] public float m_Preferredheight;
    [NonSerialized] public float m_Preferredwidth;

    public virtual void CalculateLayoutInputHorizontal()
    {
        if (m_LayoutElement == null) m_LayoutElement = GetComponent<LayoutElement>();
        // sizeDelta equals the rect's real width only while its anchors are together, so the
        // content should not be stretched.
        m_Preferredwidth = ContentToGrowWith == null ? 0 : MathF.Min(ContentToGrowWith.sizeDelta.X, MaxWidth);
    }

    public virtual void CalculateLayoutInputVertical() =>
        m_Preferredheight = ContentToGrowWith == null ? 0 : MathF.Min(ContentToGrowWith.sizeDelta.Y, MaxHeight);

    /// <summary>
    /// A negative value tells the layout system that this element does not set the property.
    /// </summary>
    public virtual float minWidth => m_LayoutElement != null ? m_LayoutElement.minWidth : -1;

    public virtual float preferredWidth => m_Preferredwidth;

    public virtual float flexibleWidth => m_LayoutElement != null ? m_LayoutElement.flexibleWidth : -1;

    public virtual float minHeight => m_LayoutElement != null ? m_LayoutElement.minHeight : -1;

    public virtual float preferredHeight => m_Preferredheight;

    public virtual float flexibleHeight => m_LayoutElement != null ? m_LayoutElement.flexibleHeight : -1;

    public virtual int layoutPriority => LayoutPriority;
}

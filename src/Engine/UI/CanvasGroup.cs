using Engine.Graphics;
using Engine.Objects;

namespace Engine.UI;

/// <summary>Fades, disables or hides from touches a whole UI subtree at once.</summary>
/// <remarks>
/// <see cref="alpha"/> multiplies every graphic beneath (and the groups above it, unless
/// <see cref="ignoreParentGroups"/>); <see cref="interactable"/> off stops controls beneath from reacting;
/// <see cref="blocksRaycasts"/> off lets touches pass through everything beneath.
/// </remarks>
public sealed class CanvasGroup : Behaviour, IAlphaTarget
{
    [TemplateField] private float alphaValue = 1f;

    public bool interactable = true;

    public bool blocksRaycasts = true;

    public bool ignoreParentGroups;

    /// <summary>The enabled group above this one, as of the last structure rebuild.</summary>
    internal CanvasGroup? ParentGroup;

    public float alpha
    {
        get => alphaValue;
        set => alphaValue = Math.Clamp(value, 0f, 1f);
    }

    protected override void OnEnable() => UiSystem.Current.MarkStructureDirty();

    protected override void OnDisable() => UiSystem.Current.MarkStructureDirty();

    /// <summary>Alpha with the groups above multiplied in.</summary>
    internal float EffectiveAlpha
    {
        get
        {
            float a = 1f;
            for (var g = this; g != null; g = g.ignoreParentGroups ? null : g.ParentGroup) a *= g.alphaValue;
            return a;
        }
    }

    internal bool AllowsRaycasts
    {
        get
        {
            for (var g = this; g != null; g = g.ignoreParentGroups ? null : g.ParentGroup)
                if (!g.blocksRaycasts) return false;
            return true;
        }
    }

    /// <summary>True when every group from <paramref name="go"/> up lets controls react.</summary>
    internal static bool AllowsInteraction(GameObject go)
    {
        for (var t = go.transform; t != null; t = t.parent)
        {
            var components = t.gameObject.ComponentList;
            bool stop = false;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is not CanvasGroup g || !g.isActiveAndEnabled) continue;
                if (!g.interactable) return false;
                if (g.ignoreParentGroups) stop = true;
            }
            if (stop) return true;
        }
        return true;
    }
}

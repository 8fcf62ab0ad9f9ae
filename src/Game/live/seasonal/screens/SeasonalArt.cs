using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Game.Core.UI.Style;

namespace Game.Live.Seasonal.Screens;

/// <summary>
/// The drawing scaffold a seasonal event's own art stands on: a tier of its stage piece (the tree, the snowman) filling the
/// stage above a common ground line, an effect's square root that stays hidden until played, and the shapes placed in either.
/// </summary>
public static class SeasonalArt
{
    /// <summary>Where a stage piece stands: a little above the stage's bottom edge.</summary>
    public static readonly float Ground = -SeasonalScreenTemplate.StageSize.Y / 2 + 40;

    /// <summary>The root of one tier of a stage piece, named <paramref name="name"/> and the tier, filling the stage.</summary>
    public static RectTransform TierRoot(Transform stage, string name, int tier)
    {
        var root = (RectTransform)GameObject.CreateUI(name + SeasonalScreenTemplate.Number(tier), stage).transform;
        UiStyle.Place(root, SeasonalScreenTemplate.StageSize, Vector2.Zero);
        return root;
    }

    /// <summary>The root of an effect reaching <paramref name="radius"/> round <paramref name="at"/>.</summary>
    public static RectTransform EffectRoot(Transform stage, string name, float radius, Vector2 at)
    {
        var root = (RectTransform)GameObject.CreateUI(name, stage).transform;
        UiStyle.Place(root, new Vector2(radius * 2, radius * 2), at);
        return root;
    }

    /// <summary>Makes the drawn <paramref name="root"/> an effect shown for <paramref name="lifetimeSeconds"/> once played, hidden until then.</summary>
    public static SeasonalEffect Effect(RectTransform root, float lifetimeSeconds)
    {
        var effect = root.gameObject.AddComponent<SeasonalEffect>();
        effect._lifetime = lifetimeSeconds;
        root.gameObject.SetActive(false);
        return effect;
    }

    /// <summary>Finishes a shape drawn in a piece or an effect and sets it at <paramref name="at"/>.</summary>
    public static RectTransform Shape(RectTransform rect, Vector2 at)
    {
        SeasonalScreenTemplate.Shape(rect);
        rect.anchoredPosition = at;
        return rect;
    }
}

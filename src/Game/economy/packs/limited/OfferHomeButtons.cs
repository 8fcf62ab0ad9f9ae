using System.Numerics;
using Engine.Transforms;
using Engine.UI.Controls;
using Game.Core.UI.Style;
using Game.Shell.Home;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Packs.Limited;

/// <summary>Builds home's offer links: the limited offer and the remove-ads pack, each shown by its own rule.</summary>
public static class OfferHomeButtons
{
    public const string LimitedOfferName = "LimitedOffer";
    public const string RemoveAdsName = "RemoveAds";
    public const float Width = 300;
    public const float Height = 96;

    // The links stand in a row between the stage's map and its Map and Overview buttons.
    private static readonly Vector2 First = new(-330, -64);
    private const float Step = 330;

    public static void Build(Transform home)
    {
        Link(home, LimitedOfferName, Features.LimitedOffer, 0).gameObject.AddComponent<LimitedOfferLinkButton>();
        Link(home, RemoveAdsName, Features.RemoveAdsPack, 1).gameObject.AddComponent<RemoveAdsLinkButton>();
    }

    /// <summary>One link in slot <paramref name="slot"/> of the row, labelled with the feature's lower-case name and opening its screen.</summary>
    public static Button Link(Transform home, string name, Features feature, int slot)
    {
        var (button, _, label) = UiStyle.PillButton(home, name, "", Width, focus: false);
        var rect = (RectTransform)button.transform;
        rect.sizeDelta = new Vector2(Width, Height);
        ((RectTransform)label.transform.parent!).sizeDelta = rect.sizeDelta - new Vector2(12);
        rect.anchoredPosition = First + new Vector2(slot * Step, 0);
        Data.Saves.LocalizeHelper.Attach(label, feature.ToString().ToLowerInvariant());
        var open = button.gameObject.AddComponent<Core.UI.Screens.OpenFeatureController>();
        open._featuer = feature;
        open._checkUnlockFeature = true;
        return button;
    }
}

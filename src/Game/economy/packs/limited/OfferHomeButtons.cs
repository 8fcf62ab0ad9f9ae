/*
 * Creates home's row of offer links: Build lays out the row and adds a link for the limited offer,
 * one for the remove-ads pack and one for each of three starter packs. Link makes the common
 * button, its label and the component that opens the feature, and the caller then adds the
 * behaviour that decides whether the link shows. Starter links also get a countdown text, which
 * StarterPackLinkButton starts from its own Start.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Layout;
using Engine.UI.Controls;
using Game.Core.UI.Style;
using Game.Shell.Home;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Packs.Limited;

/// <summary>Builds home's offer links: the limited offer, the remove-ads pack and the starter packs, each shown by its own rule.</summary>
public static class OfferHomeButtons
{
    public const string LimitedOfferName = "LimitedOffer";
    public const string RemoveAdsName = "RemoveAds";
    public const string RowName = "OfferLinks";
    public const float Width = 250;
    public const float Height = 96;

    // The links stand in a centred row between the stage's map and its Map and Overview buttons; hidden ones leave no gap.
    private static readonly Vector2 RowAt = new(0, -64);

    public static void Build(Transform home)
    {
        var row = (RectTransform)GameObject.CreateUI(RowName, home).transform;
        UiStyle.Place(row, new Vector2(1060, Height), RowAt);
        // The group only places the links; with control and expansion off, each keeps the size
        // that Link gave it.
        var layout = row.gameObject.AddComponent<HorizontalLayoutGroup>();
        layout.spacing = 10;
        layout.childAlignment = TextAnchor.MiddleCenter;
        (layout.childControlWidth, layout.childControlHeight, layout.childForceExpandWidth, layout.childForceExpandHeight) = (false, false, false, false);
        Link(row, LimitedOfferName, Features.LimitedOffer).gameObject.AddComponent<LimitedOfferLinkButton>();
        Link(row, RemoveAdsName, Features.RemoveAdsPack).gameObject.AddComponent<RemoveAdsLinkButton>();
        for (int pack = 1; pack <= 3; pack++) StarterLink(row, pack);
    }

    public static string StarterName(int packId) => "StarterPack" + packId.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static void StarterLink(Transform row, int packId)
    {
        var button = Link(row, StarterName(packId), StarterPackPurchase.ScreenOf(packId));
        var link = button.gameObject.AddComponent<StarterPackLinkButton>();
        // StarterPackLinkButton reads the id in Start and defaults to 1, so a link left without it
        // would follow pack 1.
        link._packId = packId;
        // Looked up before the countdown text is added, so the countdown can't be the Text that is
        // found; true lets the search include inactive children. The label then moves up 14 to
        // leave room for the time below.
        var label = button.GetComponentInChildren<Text>(true)!;
        ((RectTransform)label.transform).anchoredPosition = new Vector2(0, 14);
        var time = UiStyle.Label(button.transform, "Countdown", "", UiStyle.SmallSize);
        UiStyle.Place(time.rectTransform, new Vector2(Width - 20, 40), new Vector2(0, -26));
        time.color = UiStyle.LoadingFill;
        time.raycastTarget = false;
        link._cooldownText = time.gameObject.AddComponent<OfferCountdown>();
        link._cooldownText._text = time;
    }

    /// <summary>One link of the row, labelled with the feature's lower-case name and opening its screen.</summary>
    public static Button Link(Transform row, string name, Features feature)
    {
        var (button, _, label) = UiStyle.PillButton(row, name, "", Width, focus: false);
        var rect = (RectTransform)button.transform;
        // PillButton is given only a width, so the height is set here. The label's parent is made
        // 12 smaller on both axes: 250 by 96 gives 238 by 84.
        rect.sizeDelta = new Vector2(Width, Height);
        ((RectTransform)label.transform.parent!).sizeDelta = rect.sizeDelta - new Vector2(12);
        // The text key comes from the enum member's name, so Features.RemoveAdsPack gives
        // "removeadspack"; renaming a member changes the key that is looked up.
        Data.Saves.LocalizeHelper.Attach(label, feature.ToString().ToLowerInvariant());
        var open = button.gameObject.AddComponent<Core.UI.Screens.OpenFeatureController>();
        open._featuer = feature;
        open._checkUnlockFeature = true;
        return button;
    }
}

/*
 * Constructs the rating popup and connects its label, star buttons and close button to a
 * RatingController. The question label is created empty because the controller writes its text in
 * Start. The stars are passed as an array whose order carries meaning: the controller derives the
 * rating from a button's index. The backdrop gets no button and background exit is off, so the
 * popup is left through a star or the close button.
 */
using System.Numerics;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using Game.Shell.Settings;
using static Game.Core.Util.EnumBase;

namespace Game.Shell.Rating;

/// <summary>Builds the rating popup: a question above a row of five numbered gold stars, and a close button.</summary>
public static class RatingTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.Rating);

    private static readonly Vector2 PanelSize = new(1000, 820);
    /// <summary>
    /// Stars are 150 wide and 176 apart from centre to centre, which leaves a gap of 26.
    /// </summary>
    private const float StarSize = 150;
    private const float StarStep = 176;

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "rating");
        LocalizeHelper.AttachWithThaiFont(title, "rating");

        var content = UiStyle.Label(panel, "Content", "", UiStyle.BodySize);
        content.rectTransform.sizeDelta = new Vector2(880, 220);
        content.rectTransform.anchoredPosition = new Vector2(0, 150);
        content.gameObject.AddComponent<ThaiChecker>();

        var stars = new Button?[RatingController.StoreStars];
        // Index i must hold star i + 1, the value RatingController reports for it. Subtracting 2
        // centres a row of five: x runs from -352 through 0 to 352. Another star count needs
        // another offset.
        for (int i = 0; i < stars.Length; i++)
            stars[i] = Star(panel, i + 1, new Vector2((i - 2) * StarStep, -60));

        // The lower edge of the button sits 40 above the bottom of the panel, whatever the button
        // height is.
        var (close, _, closeLabel) = UiStyle.PillButton(panel, "Close", "button0", 400, focus: false);
        ((Engine.Transforms.RectTransform)close.transform).anchoredPosition = new Vector2(0, -PanelSize.Y / 2 + 40 + UiStyle.ButtonHeight / 2);
        LocalizeHelper.AttachWithThaiFont(closeLabel, "button0");

        var screen = root.AddComponent<RatingController>();
        screen.FeatureType = Features.Rating;
        screen._ratingContent = content;
        screen._starButtons = stars;
        screen.ClickBackgroundToExit = false;
        screen.Configure(closeButtons: [close]);
        return root;
    }

    /// <summary>
    /// Returns the button of one star: a 150 edge with a 136 face inside it, so a ring of 7 shows
    /// all round, and the count on the face.
    /// </summary>
    private static Button Star(Engine.Transforms.Transform parent, int count, Vector2 at)
    {
        var edge = UiStyle.Pill(parent, "Star" + count, new Vector2(StarSize, StarSize), UiStyle.ButtonEdge);
        edge.anchoredPosition = at;
        var face = UiStyle.Pill(edge, "Face", new Vector2(StarSize - 14, StarSize - 14), UiStyle.LoadingFill);
        var label = UiStyle.Label(face, "Count", count.ToString(System.Globalization.CultureInfo.InvariantCulture), UiStyle.TitleSize);
        label.color = UiStyle.ButtonEdge;
        UiStyle.Stretch(label.gameObject);
        var button = edge.gameObject.AddComponent<Button>();
        // The button sits on the edge but its target graphic is the face, so its state tint is
        // applied to the face and the ring keeps its colour.
        button.targetGraphic = face.gameObject.GetComponent<Image>();
        return button;
    }
}

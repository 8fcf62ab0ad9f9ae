/*
 * Builds the force-update screen in code and registers the builder under the feature's template
 * name. Build creates the panel, the version text and the update button, then gives the last two
 * to ScreenForceUpdateLogic, which fills the text in SetData and opens the store on a tap.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Online.ForceUpdate;

/// <summary>Builds "screen_force_update": a titled panel with both versions and "ForceUpdateButton", which opens the store.</summary>
public static class ForceUpdateTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.ForceUpdate);
    public const string UpdateButtonName = "ForceUpdateButton";
    public const string TitleKey = "update_version_title";
    public const string UpdateKey = "update_now";

    private static readonly Vector2 PanelSize = new(900, 620);

    /// <summary>
    /// Hands over the Build method itself, not a finished screen.
    /// </summary>
    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "New version");
        LocalizeHelper.Attach(title, TitleKey);

        // Empty here, because both versions are known when SetData runs.
        var version = UiStyle.Label(panel, "Version", "", 46);
        UiStyle.Place((RectTransform)version.transform, new Vector2(PanelSize.X - 80, 260), new Vector2(0, 20));

        // Set 50 above the panel's bottom edge: -310 + 50 + half the button's height.
        var (update, _, updateLabel) = UiStyle.PillButton(panel, UpdateButtonName, "Update", 480, focus: true);
        LocalizeHelper.Attach(updateLabel, UpdateKey);
        ((RectTransform)update.transform).anchoredPosition = new Vector2(0, -PanelSize.Y / 2 + 50 + UiStyle.ButtonHeight / 2);

        // The logic's Start returns without wiring anything when buttonUpdate is null, so the
        // button must be assigned before Start runs.
        var logic = root.AddComponent<ScreenForceUpdateLogic>();
        logic.textVersion = version;
        logic.buttonUpdate = update;
        var screen = root.AddComponent<ScreenForceUpdate>();
        screen.FeatureType = Features.ForceUpdate;
        // The player cannot play this version on: no close button, no back key.
        screen.Configure(closeWithBackKey: false);
        return root;
    }
}

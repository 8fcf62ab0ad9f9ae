/*
 * Constructs the arena's rules modal in code. Register stores Build under the feature's template
 * name; Build opens the shared modal frame, places the token row, stacks the rule lines below it
 * and adds the close button. The rule lines are bound to numbered localisation keys here, while
 * the token's image and name are left for ArenaRuleController to fill in OnEnable.
 */
using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using Game.Core.UI.Style;
using Game.Heroes.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Arena;

/// <summary>Builds "screen_arena_rule": the title, the token's disc and name, the rule lines "arena_rule_1" to "arena_rule_4" and "CloseRule".</summary>
public static class ArenaRuleTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.ArenaRule);
    public const string CloseButtonName = "CloseRule";
    public const string TitleKey = "arena_rule_title";
    public const string RuleKeyPrefix = "arena_rule_";
    /// <summary>
    /// Raising this needs a matching text key and more room: a fifth line would be centred at 1070
    /// below the title band and run into the close button.
    /// </summary>
    public const int RuleCount = 4;

    private static readonly Vector2 PanelSize = new(940, 1200);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var (root, panel, _, controller) = ModalTemplate.Open<ArenaRuleController>(Name, Features.ArenaRule, PanelSize, TitleKey, backdropAlpha: 0.85f);

        float top = PanelSize.Y / 2 - UiStyle.TitleBandHeight;
        controller._currencyImage = HeroScreenParts.Image(panel, "Token", new Vector2(110, 110), new Vector2(-300, top - 90));
        controller._tokenName = HeroScreenParts.Text(panel, "TokenName", new Vector2(560, 70), new Vector2(60, top - 90), UiStyle.BodySize);
        controller._tokenName.alignment = TextAnchor.MiddleLeft;
        for (int i = 1; i <= RuleCount; i++)
        {
            var line = HeroScreenParts.Text(panel, "Rule" + i.ToString(CultureInfo.InvariantCulture), new Vector2(840, 180), new Vector2(0, top - 120 - 190 * i), UiStyle.SmallSize);
            line.alignment = TextAnchor.MiddleLeft;
            // The key is the prefix plus the line's number, so i = 3 gives "arena_rule_3".
            LocalizeHelper.Attach(line, RuleKeyPrefix + i.ToString(CultureInfo.InvariantCulture));
        }

        var (close, _, closeLabel) = UiStyle.PillButton(panel, CloseButtonName, "Close", 400, focus: false);
        LocalizeHelper.Attach(closeLabel, "boss_chest_close");
        ((RectTransform)close.transform).anchoredPosition = new Vector2(0, -PanelSize.Y / 2 + 80);
        controller.Configure(closeButtons: [close], backgroundAlpha: 0.85f);
        return root;
    }
}

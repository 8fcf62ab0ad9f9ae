/*
 * Assembles the object tree of the evolution screen and wires it to its EvolutionInfoController.
 * Register hands Build to the template registry, and Build makes the backdrop, the titled panel,
 * the scroll column and the close button in turn. Line makes a single inactive line that the
 * controller receives as a prototype beside the column meant to hold the lines, and Icon supplies
 * the three pictures on it. Nothing here decides which evolutions are listed; only the layout and
 * the references are set.
 */
using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Effects;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using Game.Heroes.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.EvolutionInfo;

/// <summary>Builds "screen_evolution_info": a scrolling column of lines ("Evolution" plus the skill id: skill + passive → evolution) and "CloseEvolutionInfo".</summary>
public static class EvolutionInfoTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.EvolutionInfo);
    public const string CloseButtonName = "CloseEvolutionInfo";
    public const string TitleKey = "evolution_info";
    public const string CloseKey = "boss_chest_close";

    private static readonly Vector2 PanelSize = new(1000, 1700);
    private static readonly Vector2 LineSize = new(920, 170);
    private static readonly Vector2 IconSize = new(140, 140);

    /// <summary>
    /// The invariant culture keeps the name the same under every locale: id 12 gives "Evolution12".
    /// The prototype itself is named "Evolution", with no id.
    /// </summary>
    public static string LineName(int skillId) => "Evolution" + skillId.ToString(CultureInfo.InvariantCulture);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.85f).gameObject.AddComponent<Button>();
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "");
        LocalizeHelper.Attach(title, TitleKey);
        var screen = root.AddComponent<EvolutionInfoController>();
        screen.FeatureType = Features.EvolutionInfo;
        screen.ClickBackgroundToExit = true;
        screen._itemParent = HeroScreenParts.ScrollColumn(panel, "Lines", new Vector2(960, 1360), new Vector2(0, -20), 12);
        // The prototype hangs from the screen root, not from the column, so it is never one of the
        // listed lines.
        screen._itemTemplate = Line(root.transform);
        // The vertical offset is -1700 / 2 + 80 = -770.
        var close = HeroScreenParts.Button(panel, CloseButtonName, CloseKey, new Vector2(0, -PanelSize.Y / 2 + 80), 320).Button;
        screen.Configure(closeButtons: [close]);
        return root;
    }

    /// <summary>
    /// Icons 140 wide at -300, 0 and 300 leave room for the 80 wide signs at -150 and 150: the
    /// middle icon ends at 70, the "&gt;" covers 110 to 190 and the last icon starts at 230.
    /// </summary>
    private static EvolutionInfoItemController Line(Transform parent)
    {
        var box = UiStyle.RoundedBox(parent, "Evolution", LineSize, UiStyle.CounterFill);
        HeroScreenParts.Height(box.gameObject, LineSize.Y);
        var line = box.gameObject.AddComponent<EvolutionInfoItemController>();
        (line.skillButton, line.skillIcon, line.skillGrey) = Icon(box, "Skill", -300);
        HeroScreenParts.Text(box, "Plus", new Vector2(80, 100), new Vector2(-150, 0), UiStyle.TitleSize).text = "+";
        (line.passiveButton, line.passiveIcon, line.passiveGrey) = Icon(box, "Passive", 0);
        HeroScreenParts.Text(box, "Becomes", new Vector2(80, 100), new Vector2(150, 0), UiStyle.TitleSize).text = ">";
        (line.evolutionButton, line.evolutionIcon, line.evolutionGrey) = Icon(box, "Evolved", 300);
        box.gameObject.SetActive(false);
        return line;
    }

    private static (Button, Image, GreyscaleEffect) Icon(RectTransform line, string name, float x)
    {
        var holder = (RectTransform)GameObject.CreateUI(name, line).transform;
        UiStyle.Place(holder, IconSize, new Vector2(x, 0));
        var image = holder.gameObject.AddComponent<Image>();
        var button = holder.gameObject.AddComponent<Button>();
        button.targetGraphic = image;
        var grey = holder.gameObject.AddComponent<GreyscaleEffect>();
        // The effect starts off, so an icon keeps its colours until the effect is enabled.
        grey.enabled = false;
        return (button, image, grey);
    }
}

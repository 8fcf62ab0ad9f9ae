/*
 * Constructs the arena's battle-entry modal in code and hands its parts to an
 * ArenaOutpostController. Register stores Build under the feature's template name; Build opens the
 * shared modal frame, lays out texts, rewards, price and buttons, and assigns the parts the
 * controller works with to its fields. The stage, goal, blessing and curse labels get no content
 * here, so filling them is left to the controller. Configure comes last because it needs the
 * finished close button.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Screens;
using Game.Data.Saves;
using Game.Core.UI.Style;
using Game.Core.UI.Widgets;
using Game.Core.UI.Widgets.Templates;
using Game.Heroes.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Arena;

/// <summary>
/// Builds "screen_arena_outpost": the stage, the goal, the blessings and curses, the reward row and, in "BottomGroup",
/// the battle's price with "Go" and "SelectHero"; "CloseOutpost" and the test control "CheatSkipStage".
/// </summary>
public static class ArenaOutpostTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.ArenaOutpost);
    public const string GoName = "Go";
    public const string SelectHeroName = "SelectHero";
    public const string BottomGroupName = "BottomGroup";
    public const string CloseButtonName = "CloseOutpost";
    public const string CheatSkipName = "CheatSkipStage";
    public const string GoKey = "quest_go";
    public const string HeroKey = "heroes";

    private static readonly Vector2 PanelSize = new(960, 1300);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        // The title key is null, unlike on the piggy-bank and rule modals, because the title label
        // becomes _stageText and so must not be tied to one fixed text.
        var (root, panel, title, controller) = ModalTemplate.Open<ArenaOutpostController>(Name, Features.ArenaOutpost, PanelSize, null, backdropAlpha: 0.85f);
        controller._stageText = title;

        // Positions are offsets from the panel's centre, so the area under the title band begins
        // at 1300 / 2 = 650 minus the band's height; the texts and rewards hang from that edge.
        float top = PanelSize.Y / 2 - UiStyle.TitleBandHeight;
        controller._goalText = HeroScreenParts.Text(panel, "Goal", new Vector2(880, 70), new Vector2(0, top - 60), UiStyle.BodySize);
        // Two columns 420 wide, centred at -220 and 220, span -430 to -10 and 10 to 430, which
        // leaves a gap of 20 between them.
        controller._blessingText = HeroScreenParts.Text(panel, "Blessings", new Vector2(420, 220), new Vector2(-220, top - 230), UiStyle.SmallSize);
        controller._curseText = HeroScreenParts.Text(panel, "Curses", new Vector2(420, 220), new Vector2(220, top - 230), UiStyle.SmallSize);
        controller._blessingText.supportRichText = controller._curseText.supportRichText = true;

        var rewards = TemplateRegistry.Current.Load(WidgetTemplates.ItemPreview);
        // If the item preview template can't be loaded, the screen is still built, but without a
        // reward row and with _rewardPreview unset.
        if (rewards != null)
        {
            var row = EngineObject.Instantiate(rewards, panel);
            row.name = "Rewards";
            ((RectTransform)row.transform).anchoredPosition = new Vector2(0, top - 480);
            controller._rewardPreview = row.GetComponent<ItemPreviewController>();
        }

        var group = GameObject.CreateUI(BottomGroupName, panel);
        // The group's centre lies at -650 + 330 = -320 on the panel. Its children are placed
        // relative to it, so the price at 100 ends up at -220 and the two buttons at -40 end up at
        // -360.
        UiStyle.Place((RectTransform)group.transform, new Vector2(900, 300), new Vector2(0, -PanelSize.Y / 2 + 330));
        var price = ItemTemplates.CurrencyElement();
        price.transform.SetParent(group.transform, false);
        ((RectTransform)price.transform).anchoredPosition = new Vector2(0, 100);
        // The currency element brings its own Button; it is disabled because here the price is
        // only a display.
        price.GetComponent<Button>()!.enabled = false;
        controller._priceToBattle = price.GetComponent<CurrencyPreviewController>();
        var (go, _, goLabel) = UiStyle.PillButton(group.transform, GoName, "Go", 400, focus: true);
        LocalizeHelper.Attach(goLabel, GoKey);
        ((RectTransform)go.transform).anchoredPosition = new Vector2(220, -40);
        controller._gotoBattleButton = go;
        var (hero, _, heroLabel) = UiStyle.PillButton(group.transform, SelectHeroName, "Heroes", 400, focus: false);
        LocalizeHelper.Attach(heroLabel, HeroKey);
        ((RectTransform)hero.transform).anchoredPosition = new Vector2(-220, -40);
        controller._selectHeroButton = hero;
        controller._bottomGroupButton = group;

        var (close, _, closeLabel) = UiStyle.PillButton(panel, CloseButtonName, "Close", 400, focus: false);
        LocalizeHelper.Attach(closeLabel, "boss_chest_close");
        ((RectTransform)close.transform).anchoredPosition = new Vector2(0, -PanelSize.Y / 2 + 80);

        var (cheat, _, _) = UiStyle.PillButton(panel, CheatSkipName, "Skip", 160, false);
        ((RectTransform)cheat.transform).anchoredPosition = new Vector2(-PanelSize.X / 2 + 100, PanelSize.Y / 2 - UiStyle.TitleBandHeight / 2);
        controller._cheatSkipButton = cheat;

        controller.Configure(closeButtons: [close], backgroundAlpha: 0.85f);
        return root;
    }
}

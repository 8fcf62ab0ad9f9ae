/*
 * Creates the battle tab's controls under a given page and hands them to the panel through its
 * public fields. Build reads no game state: GameCheatBattleTab.Load later fills the controls from
 * the running battle, and Save reads the switches and numbers back when the panel closes. List
 * makes the two scrolling columns, and Row makes the hidden row that CreateRows copies into them.
 * Build has to finish before the panel's LoadData runs, because a control that is still null then
 * is left unfilled.
 */
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Layout;
using Engine.UI.Scrolling;
using Game.Core.UI.Style;
using static Game.Online.Staff.GameCheatTemplate;

namespace Game.Online.Staff;

/// <summary>Builds the battle tab of the developer panel: switches, numbers, the skill list, the skill and passive rows, spawns.</summary>
internal static class GameCheatBattleTabTemplate
{
    public const string AddEnemyName = "AddEnemy";
    public const string AddAllEnemiesName = "AddAllEnemies";
    /// <summary>
    /// Two boxes 490 wide, placed at -255 and 255, leave a gap of 20 between them. A row of 480
    /// fits inside a list of 490.
    /// </summary>
    private const float Half = 490, RowWidth = 480, ListHeight = 560;

    public static void Build(Transform page, GameCheatController screen)
    {
        screen.GodMod = CheatControls.Switch(page, "GodMod", "Hero immune", Half, At(-255, 1));
        screen.EnemyGodMod = CheatControls.Switch(page, "EnemyGodMod", "Enemies immune", Half, At(255, 1));
        screen.OneHit = CheatControls.Switch(page, "OneHit", "One-hit kills", Half, At(-255, 2));
        screen.NoExp = CheatControls.Switch(page, "NoExp", "No experience", Half, At(255, 2));
        // If this switch is missing, Save takes true for it, while a missing one of the other four
        // counts as false.
        screen.BattleUI = CheatControls.Switch(page, "BattleUI", "Cheat controls", Half, At(-255, 3));

        CheatControls.Label(page, "HPRateCaption", "Health drop", new Vector2(220, 80), At(-400, 4));
        // Save parses this field and PUHits as floats before writing either, so one unreadable
        // text leaves both battle numbers unchanged.
        screen.HPRate = CheatControls.Field(page, "HPRate", "chance", 260, At(-150, 4), numbers: false);
        CheatControls.Label(page, "PUHitsCaption", "Power-up hits", new Vector2(220, 80), At(110, 4));
        screen.PUHits = CheatControls.Field(page, "PUHits", "hits", 260, At(360, 4), numbers: false);

        // Load puts one string without line breaks here, such as "skill +12;skill +30;", so the
        // label has to wrap to stay within its width.
        screen.AllSkillEquipment = CheatControls.Label(page, "AllSkillEquipment", "", new Vector2(1000, 90), At(0, 5));
        screen.AllSkillEquipment.horizontalOverflow = HorizontalWrapMode.Wrap;

        // Moves the centre down by half the list and up by half a row, then 50 further down, so
        // the list's top edge lies 50 below the top of row 8.
        var lists = At(0, 8) + new Vector2(0, -ListHeight / 2 + CheatControls.RowHeight / 2 - 50);
        screen.SkillObjectParent = List(page, "SkillList", lists + new Vector2(-255, 0));
        screen.PassiveObjectParent = List(page, "PassiveList", lists + new Vector2(255, 0));
        // The template hangs on the page and not in a list, so it takes no place in either column.
        screen.SkillObjectTemplate = Row(page).transform;

        // Last, so the opened enemy list draws above the rows under it.
        screen.AllEnemy = CheatControls.Dropdown(page, "AllEnemy", 400, At(-300, 6));
        screen.EnemyInputFieldLevel = CheatControls.Field(page, "EnemyInputFieldLevel", "level", 160, At(0, 6));
        CheatControls.Button(page, AddEnemyName, "Spawn", 160, At(180, 6)).onClick.AddListener(screen.OnAddEnemy);
        CheatControls.Button(page, AddAllEnemiesName, "Spawn all", 160, At(350, 6)).onClick.AddListener(screen.OnAddAllEnemies);
    }

    private static Transform List(Transform page, string name, Vector2 at)
    {
        var view = UiStyle.Box(page, name, new Vector2(Half, ListHeight), UiStyle.WithAlpha(UiStyle.Backdrop, 0.4f));
        view.anchoredPosition = at;
        view.gameObject.AddComponent<RectMask2D>();
        var content = (RectTransform)GameObject.CreateUI("Content", view).transform;
        // Anchors and pivot at the top edge make the content grow downwards as rows are added; the
        // zero width delta keeps it as wide as the view.
        content.anchorMin = new Vector2(0, 1);
        content.anchorMax = new Vector2(1, 1);
        content.pivot = new Vector2(0.5f, 1);
        content.sizeDelta = new Vector2(0, ListHeight);
        var column = content.gameObject.AddComponent<VerticalLayoutGroup>();
        column.childForceExpandHeight = false;
        // The group takes each row's height from its LayoutElement, so a row without a preferred
        // height would not keep its size.
        column.childControlHeight = true;
        column.spacing = 6;
        // Sizes the content to the sum of its rows, which gives the ScrollRect its scroll range;
        // the height set above is only a start value.
        content.gameObject.AddComponent<ContentSizeFitter>().verticalFit = FitMode.PreferredSize;
        var scroll = view.gameObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.horizontal = false;
        return content;
    }

    // The row template: icon, level, −1 and +1, and the evolution switch; inactive, copied per skill or passive.
    private static GameObject Row(Transform page)
    {
        var row = UiStyle.Box(page, "SkillRow", new Vector2(RowWidth, CheatControls.RowHeight), UiStyle.PanelFill);
        row.gameObject.AddComponent<LayoutElement>().preferredHeight = CheatControls.RowHeight;
        var item = row.gameObject.AddComponent<CheatSkillItemController>();
        var icon = UiStyle.Box(row, "Icon", new Vector2(80, 80), UiStyle.TitleBand);
        icon.anchoredPosition = new Vector2(-RowWidth / 2 + 50, 0);
        item.SkillImage = icon.gameObject.GetComponent<Image>();
        item.Level = CheatControls.Label(row, "Level", "0", new Vector2(70, 80), new Vector2(-115, 0), TextAnchor.MiddleCenter);
        // No listeners are added here, since the row's Awake wires both buttons and the switch on
        // each copy.
        item.LowerButton = CheatControls.Button(row, "Minus", "-1", 90, new Vector2(-25, 0));
        item.RaiseButton = CheatControls.Button(row, "Plus", "+1", 90, new Vector2(75, 0));
        item.EvolActive = CheatControls.Switch(row, "EvolActive", "Evol", 130, new Vector2(RowWidth / 2 - 70, 0));
        row.gameObject.SetActive(false);
        return row.gameObject;
    }
}

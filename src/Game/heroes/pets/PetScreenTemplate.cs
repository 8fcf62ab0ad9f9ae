/*
 * Builds the pet screen in code and fills the public fields of PetController with the parts it
 * creates. Build works from top to bottom: figure and name, bonus lines, battle-skill block,
 * action buttons, the grid of pets and the close button. BonusLine and Item each make one inactive
 * prototype, which the controller later copies into the column or the grid. Texts and pictures
 * that depend on a pet are left empty here, because PetController and its rows fill them at run
 * time.
 */
using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Layout;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Data.Saves;
using Game.Heroes.Screens;
using static Game.Core.Util.EnumBase;
using Color = Engine.Maths.Color;

namespace Game.Heroes.Pets;

/// <summary>Builds "screen_pet": the shown pet's figure and name, its bonus lines, the battle-skill block with its info box,
/// "Select" or "Buy" (with its price) and "Unselect", a scrolling grid of pets ("Pet" plus the id) and "ClosePet".</summary>
public static class PetScreenTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.Pet);
    public const string ItemPrefix = "Pet";
    public const string BuyButtonName = "Buy";
    public const string SelectButtonName = "Select";
    public const string UnselectButtonName = "Unselect";
    public const string InfoButtonName = "BattleSkillInfo";
    public const string CloseButtonName = "ClosePet";
    public const string TitleKey = "pet";
    public const string UnselectKey = "unselect_title";
    public const string BattleSkillKey = "pet_battle_skill";
    public const string CloseKey = "boss_chest_close";

    private static readonly Vector2 PanelSize = new(1040, 1840);
    private static readonly Vector2 ItemSize = new(300, 280);

    /// <summary>
    /// Gives "Pet7" for id 7, independent of locale. PetItemController.InitData renames its row
    /// with it, while the prototype keeps the bare name "Pet".
    /// </summary>
    public static string PetItemName(int petId) => ItemPrefix + petId.ToString(CultureInfo.InvariantCulture);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.92f);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "Pet");
        LocalizeHelper.Attach(title, TitleKey);
        var screen = root.AddComponent<PetController>();
        screen.FeatureType = Features.Pet;

        // The stage covers x from -440 to -100 and the bonus column from -40 to 480, so they stand
        // side by side within the panel's half width of 520.
        var stage = UiStyle.RoundedBox(panel, "Stage", new Vector2(340, 340), UiStyle.WithAlpha(UiStyle.Backdrop, 0.45f));
        stage.anchoredPosition = new Vector2(-270, 560);
        screen._figure = HeroScreenParts.Image(stage, "Figure", new Vector2(300, 300), Vector2.Zero);
        screen._figure.preserveAspect = true;
        screen._petName = HeroScreenParts.Text(panel, "PetName", new Vector2(440, 70), new Vector2(-270, 350));

        var lines = HeroScreenParts.ScrollColumn(panel, "Bonuses", new Vector2(520, 300), new Vector2(220, 600), 8);
        screen._inforParent = lines;
        // The prototype must stay outside the column: PetController destroys the column's children
        // before each refill and would take the prototype with them.
        screen._inforTemplate = BonusLine(root.transform);

        var block = UiStyle.RoundedBox(panel, "BattleSkill", new Vector2(520, 150), UiStyle.TitleBand);
        block.anchoredPosition = new Vector2(220, 360);
        HeroScreenParts.Caption(block, "Title", BattleSkillKey, new Vector2(300, 50), new Vector2(40, 40));
        screen._battleSkillIcon = HeroScreenParts.Image(block, "Icon", new Vector2(100, 100), new Vector2(-190, 0));
        screen._battleSkillName = HeroScreenParts.Text(block, "Name", new Vector2(300, 60), new Vector2(40, -25), UiStyle.SmallSize);
        var (info, _, _) = UiStyle.PillButton(block, InfoButtonName, "i", 80, false);
        ((RectTransform)info.transform).anchoredPosition = new Vector2(210, 0);
        screen._battleSkillInfo = info;
        screen._battleSkillBlock = block.gameObject;

        // Select starts with an empty label because its text changes between two keys in
        // PetController.RefreshSelection.
        var (select, selectLabel) = HeroScreenParts.Button(panel, SelectButtonName, "", new Vector2(-150, 200), 400, focus: true);
        screen._selectButton = select;
        screen._selectText = selectLabel;
        // Placed exactly where Select is. PetController shows Buy for a pet not owned and Select
        // for an owned one, so moving one means moving the other.
        var (buy, buyLabel) = HeroScreenParts.Button(panel, BuyButtonName, "", new Vector2(-150, 200), 400, focus: true);
        // The price preview takes the place of the button's own label, which would otherwise lie
        // under it.
        buyLabel.gameObject.SetActive(false);
        screen._purchaseButton = buy;
        screen._purchasePrice = HeroesTemplate.PriceLabel(buy.transform, "Price", new Vector2(1f, 1f));
        screen._purchasePrice.gameObject.SetActive(true);
        screen._unselectButton = HeroScreenParts.Button(panel, UnselectButtonName, UnselectKey, new Vector2(280, 200), 340).Button;

        var list = HeroScreenParts.ScrollView(panel, "Pets", new Vector2(980, 880), new Vector2(0, -360));
        var grid = list.gameObject.AddComponent<GridLayoutGroup>();
        // Three cells of 300 and two gaps of 20 make 940, which fits the 980 wide view. A change
        // to ItemSize or the column count has to keep within that width.
        grid.cellSize = ItemSize;
        grid.spacing = new Vector2(20, 20);
        // The 16 units above and below leave room for the shown mark, which reaches 7 units beyond
        // its cell.
        grid.padding = new RectOffset(0, 0, 16, 16);
        grid.constraint = GridConstraint.FixedColumnCount;
        grid.constraintCount = 3;
        grid.childAlignment = TextAnchor.UpperCenter;
        screen._listParent = list;
        // Kept under the root so that the grid does not count the prototype as a cell.
        screen._petItemTemplate = Item(root.transform);

        var close = HeroScreenParts.Button(panel, CloseButtonName, CloseKey, new Vector2(0, -PanelSize.Y / 2 + 90), 320).Button;
        screen.Configure(closeButtons: [close]);
        return root;
    }

    /// <summary>
    /// The icon spans -243 to -187 and the text -175 to 245, so both stay inside the 500 wide row
    /// without touching.
    /// </summary>
    private static PetItemInforController BonusLine(Transform parent)
    {
        var row = GameObject.CreateUI("Bonus", parent);
        ((RectTransform)row.transform).sizeDelta = new Vector2(500, 84);
        HeroScreenParts.Height(row, 84);
        var line = row.AddComponent<PetItemInforController>();
        line._icon = HeroScreenParts.Image(row.transform, "Icon", new Vector2(56, 56), new Vector2(-215, 0));
        line._content = HeroScreenParts.Text(row.transform, "Text", new Vector2(420, 84), new Vector2(35, 0), UiStyle.SmallSize, TextAnchor.MiddleLeft);
        row.SetActive(false);
        return line;
    }

    /// <summary>
    /// The order of creation matters, as later children are drawn over earlier ones: the lock shade
    /// has to follow the avatar, name and price to dim them, and the selected mark follows the
    /// shade to stay bright.
    /// </summary>
    private static PetItemController Item(Transform parent)
    {
        var frame = UiStyle.RoundedBox(parent, "Pet", ItemSize, Color.white);
        var go = frame.gameObject;
        var button = go.AddComponent<Button>();
        button.targetGraphic = go.GetComponent<Image>();
        var item = go.AddComponent<PetItemController>();
        // The rarity frame is drawn on the same image the button uses as its target graphic.
        item._background = go.GetComponent<Image>();
        // Adding 14 to both sides gives 314 by 294, so a rim of 7 units shows around the cell. As
        // first sibling it lies beneath the face and the other children.
        var shown = UiStyle.RoundedBox(frame, "Shown", ItemSize + new Vector2(14), UiStyle.PanelBorder);
        shown.SetAsFirstSibling();
        // Decorations take no pointer hits, so a click on them still goes to the row's button.
        shown.gameObject.GetComponent<Image>()!.raycastTarget = false;
        item._shownObject = shown.gameObject;
        // A dark face inside the rarity frame, so the rarity-coloured name reads on every frame.
        var face = UiStyle.RoundedBox(frame, "Face", ItemSize - new Vector2(20), UiStyle.WithAlpha(UiStyle.Backdrop, 0.6f));
        face.gameObject.GetComponent<Image>()!.raycastTarget = false;
        item._avatar = HeroScreenParts.Image(frame, "Avatar", new Vector2(150, 150), new Vector2(0, 45));
        item._name = HeroScreenParts.Text(frame, "Name", new Vector2(280, 50), new Vector2(0, -62), UiStyle.SmallSize);
        item._price = HeroesTemplate.PriceLabel(frame, "Price", new Vector2(0.6f, 0.6f));
        ((RectTransform)item._price.transform).anchoredPosition = new Vector2(0, -110);
        item._price.gameObject.SetActive(true);
        var locked = UiStyle.RoundedBox(frame, "Lock", ItemSize - new Vector2(12), new Color(0, 0, 0, 0.5f));
        locked.gameObject.GetComponent<Image>()!.raycastTarget = false;
        item._lockObject = locked.gameObject;
        var selected = UiStyle.Pill(frame, "Selected", new Vector2(48, 48), UiStyle.Checked);
        // With a 300 by 280 cell this is (122, 112): the 48 wide mark ends 4 units inside the top
        // right corner.
        selected.anchoredPosition = new Vector2(ItemSize.X / 2 - 28, ItemSize.Y / 2 - 28);
        selected.gameObject.GetComponent<Image>()!.raycastTarget = false;
        item._selectedObject = selected.gameObject;
        // The prototype itself stays hidden; PetController.LoadData switches on each copy.
        go.SetActive(false);
        return item;
    }
}

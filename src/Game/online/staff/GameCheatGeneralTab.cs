/*
 * Lays out the general tab in numbered rows and stores on the panel the controls it needs later.
 * Rows 1 to 5 pair lists and amounts with a button, rows 6 and 7 hold the progress fields, and
 * from row 8 the Actions table fills a grid of three columns. The lists stay empty here, since the
 * panel's FillLists supplies their options. Buttons from the table call static methods directly,
 * while those that depend on a field go through the panel's handlers.
 */
using System.Numerics;
using Engine.Transforms;
using Engine.UI.Controls;
using static Game.Online.Staff.GameCheatTemplate;

namespace Game.Online.Staff;

/// <summary>Builds the general tab of the developer panel: grants by list, the progress fields and the action buttons.</summary>
internal static class GameCheatGeneralTab
{
    private const float ListWidth = 440, SmallWidth = 260, SetWidth = 240;
    /// <summary>
    /// Centres for the three widths above: the list spans -490 to -50, the small control -30 to 230
    /// and the button 260 to 500. Change a width and its centre together.
    /// </summary>
    private const float ListX = -270, SmallX = 100, SetX = 380;

    /// <summary>The action buttons: name (the action's), label, action.</summary>
    private static readonly (string Name, string Label, Action Act)[] Actions =
    [
        ("CheatAllResource", "All resources", CheatResources.CheatAllResource),
        ("CheatAllStage", "All stages", CheatProgress.CheatAllStage),
        ("ClearAllHero", "Clear heroes", CheatResources.ClearAllHero),
        ("ClearItems", "Clear items", CheatResources.ClearItems),
        ("ClearAllPacks", "Clear packs", CheatProgress.ClearAllPacks),
        ("ClearFirstClearReward", "Clear first clears", CheatProgress.ClearFirstClearReward),
        ("ClearQuest", "New quests", CheatProgress.ClearQuest),
        ("ClearTut", "Clear tutorial", CheatProgress.ClearTut),
        ("ClearAdventure", "Clear adventure", CheatProgress.ClearAdventure),
        ("NextADay", "Next day", CheatProgress.NextADay),
        ("ResetBonusTime", "Reset clock", CheatProgress.ResetBonusTime),
        ("GotoMapTest", "Test map", CheatProgress.GotoMapTest),
        ("ClearData", "Clear local save", CheatAccount.ClearData),
        ("DeleteAccountData", "Delete cloud save", CheatAccount.DeleteAccountData),
        ("TestMobileNotification", "Test notification", CheatAccount.TestMobileNotification),
        ("OpenAllFeature", "Open all screens", CheatAccount.OpenAllFeature),
        ("AdminGetData", "Account data", CheatAccount.AdminGetData),
    ];

    public static void Build(Transform page, GameCheatController screen)
    {
        // Built bottom up: a list opened above draws over the rows below it.
        BuildButtons(page, screen);
        BuildFields(page, screen);

        // Covers the list and small columns with the gap of 20 between them: 440 + 260 + 20 = 720
        // wide, centred at -270 + 140 = -130, so it spans -490 to 230 like the rows above it.
        screen.HeroList = CheatControls.Dropdown(page, "HeroList", ListWidth + SmallWidth + 20, At(ListX + (SmallWidth + 20) / 2, 5));
        // Wired here because the panel has no field for this button; the handler reads HeroList
        // when clicked, so the order of these two lines does not matter to it.
        CheatControls.Button(page, AddHeroName, "Add hero", SetWidth, At(SetX, 5)).onClick.AddListener(screen.OnAddHero);

        screen.EquipmentList = CheatControls.Dropdown(page, "EquipmentList", ListWidth, At(ListX, 4));
        screen.EquipmentRarity = CheatControls.Dropdown(page, "EquipmentRarity", SmallWidth, At(SmallX, 4));
        // Only stored, not wired: FillLists attaches OnSetEquipment to it. The jewel, item and
        // currency buttons below work the same way.
        screen.EquipmentSetValue = CheatControls.Button(page, SetEquipmentName, "Add piece", SetWidth, At(SetX, 4));

        screen.JewelList = CheatControls.Dropdown(page, "JewelList", ListWidth, At(ListX, 3));
        screen.JewelLevel = CheatControls.Dropdown(page, "JewelLevel", SmallWidth, At(SmallX, 3));
        screen.JewelSetValue = CheatControls.Button(page, SetJewelName, "Add jewel", SetWidth, At(SetX, 3));

        screen.ItemList = CheatControls.Dropdown(page, "ItemList", ListWidth, At(ListX, 2));
        screen.ItemValue = CheatControls.Field(page, "ItemValue", "amount", SmallWidth, At(SmallX, 2));
        screen.ItemSetValue = CheatControls.Button(page, SetItemName, "Add items", SetWidth, At(SetX, 2));

        screen.CurrencyList = CheatControls.Dropdown(page, "CurrencyList", ListWidth, At(ListX, 1));
        screen.CurrencyValue = CheatControls.Field(page, "CurrencyValue", "amount", SmallWidth, At(SmallX, 1));
        screen.CurrencySetValue = CheatControls.Button(page, SetCurrencyName, "Set", SetWidth, At(SetX, 1));
    }

    private static void BuildFields(Transform page, GameCheatController screen)
    {
        // A field of 220 and a button of 270 make one pair, and two pairs fit side by side. Row 7
        // reuses the first pair's positions, -390 and -135, to keep the columns aligned.
        const float field = 220, button = 270;
        screen.MaxStageInput = CheatControls.Field(page, "MaxStageInput", "stage", field, At(-390, 6));
        // Stored for LoadData, which attaches OnSetMaxStage, unlike the pass button below, which
        // is wired on the spot.
        screen.MaxStageButton = CheatControls.Button(page, SetMaxStageName, "Set max stage", button, At(-135, 6));
        screen.BattlePassExp = CheatControls.Field(page, "BattlePassExp", "exp", field, At(140, 6));
        CheatControls.Button(page, "BonusBPExp", "Add pass exp", button, At(395, 6)).onClick.AddListener(screen.OnBonusBPExp);

        screen.BonusTime = CheatControls.Field(page, "BonusTime", "seconds", field, At(-390, 7));
        CheatControls.Button(page, "BonusTimes", "Add seconds", button, At(-135, 7)).onClick.AddListener(screen.OnBonusTimes);
        // Has no listener, as the panel reads it and SkipTut on closing; flipping either has no
        // effect until then.
        screen.EventTestMode = CheatControls.Switch(page, "EventTestMode", "Event test mode", 490, At(255, 7));
        screen.SkipTut = CheatControls.Switch(page, "SkipTut", "Skip tutorial", 490, At(-255, 8));
    }

    private static void BuildButtons(Transform page, GameCheatController screen)
    {
        // Row 8 holds the tutorial switch on the left; the buttons fill the cells from its right.
        int cell = 2;
        // The table's order decides the places, so an entry added in the middle moves all later
        // buttons on by one cell.
        foreach (var (name, label, act) in Actions)
        {
            // Cell 2 gives row 8, column 2; cell 3 gives 8 + 1 = row 9, column 0. The 17 entries
            // end at cell 18, which is row 14, column 0.
            int row = 8 + cell / 3, column = cell % 3;
            var button = CheatControls.Button(page, name, label, CellWidth, At(Column(column), row));
            button.onClick.AddListener(act);
            cell++;
        }
    }
}

/*
 * Fills the power-up page from the id in its property each time SetData runs. The table row
 * supplies the texts and the ids of the combining passives, and each such id becomes a copy of the
 * template, kept in the cell list. That list is what lets the next SetData remove the copies of
 * the previous power-up.
 */
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.BattleUI.PowerUps;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.GamePlay;
using Game.Data.Texts;

namespace Game.Heroes.Collection;

/// <summary>The power-up page: its name, text and picture, and the passives it combines with.</summary>
/// <remarks>Shown again for another power-up, it lists only that one's passives.</remarks>
public sealed class ScreenPowerUpDetailLogic : BaseScreenLogic<PowerUpDetailProperty>
{
    public Text? textName;
    public Text? textDescription;
    public Image? icon;
    public GameObject? combinationGroup;
    public Transform? combinationParent;
    public ScreenPowerUpDetailCombinationItemController? combinationTemplate;
    public Button? buttonClose;

    [NonSerialized] private readonly List<ScreenPowerUpDetailCombinationItemController> cells = new();

    public IReadOnlyList<ScreenPowerUpDetailCombinationItemController> Cells => cells;

    protected override void Awake() => buttonClose?.onClick.AddListener(Close);

    public override void SetData(object? data)
    {
        base.SetData(data);
        // Without a property the method stops here, so the texts, picture and cells shown before
        // stay as they are.
        if (property == null) return;
        // A missing table gives the default row: its null texts become empty keys below and its
        // null combination list an empty array, which hides the group.
        var row = DataManager.Get<PowerUpInfoCollection>()?.GetById(property.id) ?? default;
        if (textName != null) textName.text = GameSystems.Localize(row.name ?? "", LocalizeCategory.Passive);
        if (textDescription != null) textDescription.text = GameSystems.Localize(row.description ?? "", LocalizeCategory.Passive);
        if (icon != null)
        {
            icon.sprite = PowerUpManager.GetPowerUpImage(property.id);
            icon.enabled = icon.sprite != null;
        }
        // Old cells go before the template check, so none is left over even when no new ones can
        // be made. Cells that are already destroyed are skipped.
        foreach (var cell in cells)
            if (IsAliveRef(cell)) Destroy(cell.gameObject);
        cells.Clear();
        var combination = row.combinationId ?? [];
        combinationGroup?.SetActive(combination.Length > 0);
        if (combinationTemplate == null || combinationParent == null) return;
        foreach (int passiveId in combination)
        {
            var cell = Instantiate(combinationTemplate.gameObject, combinationParent).GetComponent<ScreenPowerUpDetailCombinationItemController>()!;
            cell.gameObject.name = CollectionDetailTemplates.CombinationName + passiveId.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // Activated explicitly so that the copy shows even when the template itself is kept
            // inactive.
            cell.gameObject.SetActive(true);
            cell.InitData(passiveId);
            cells.Add(cell);
        }
    }
}

using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.GamePlay;
using Game.Data.Config.Passives;
using Game.Data.Saves;
using Game.Data.Texts;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.Collection;

/// <summary>The tome page: the passive's name, text and picture, and, while it is not discovered, the stage it first shows up in.</summary>
public sealed class ScreenTomeDetailLogic : BaseScreenLogic<TomeDetailProperty>
{
    public const string UnlockAfterKey = "unlock_after";

    public Text? textName;
    public Text? textDescription;
    public Image? icon;
    public Text? textCondition;
    public Button? buttonClose;

    protected override void Awake() => buttonClose?.onClick.AddListener(Close);

    public override void SetData(object? data)
    {
        base.SetData(data);
        if (property == null) return;
        int id = property.id;
        var row = DataManager.Get<PassiveInfoCollection>()?.GetById(id) ?? default;
        if (textName != null) textName.text = GameSystems.Localize(row.name ?? "", LocalizeCategory.Passive);
        if (textDescription != null) textDescription.text = GameSystems.Localize(row.description ?? "", LocalizeCategory.Passive);
        if (icon != null)
        {
            icon.sprite = PlayerResource.GetPassiveImage(id);
            icon.enabled = icon.sprite != null;
        }
        if (textCondition == null) return;
        // A tome no stage offers has no stage to name: the line stays hidden.
        int stage = FirstStageOffering(id);
        textCondition.gameObject.SetActive(!CollectionService.IsDiscovery(ItemCollectionType.Tome, id) && stage > 0);
        if (stage > 0) textCondition.text = GameSystems.FormatString(GameSystems.Localize(UnlockAfterKey), new object?[] { stage });
    }

    /// <summary>The first stage whose level-up offers list the passive with a chance above zero; 0 when none does.</summary>
    public static int FirstStageOffering(int passiveId)
    {
        foreach (var row in DataManager.Get<StageSkillRateCollection>()?.GetAll() ?? [])
            foreach (var level in row?.levels ?? [])
                foreach (var passive in level?.passives ?? [])
                    if (passive != null && passive.skillId == passiveId && passive.rate > 0) return row!.stageId;
        return 0;
    }
}

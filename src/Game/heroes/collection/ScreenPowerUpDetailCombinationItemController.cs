/*
 * Keeps the id of one passive from InitData, draws its picture, and looks its description up only
 * when the button is tapped.
 */
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Passives;
using Game.Data.Saves;
using Game.Data.Texts;

namespace Game.Heroes.Collection;

/// <summary>A passive that combines with the shown power-up: its picture; a tap shows its text above it.</summary>
public sealed class ScreenPowerUpDetailCombinationItemController : Behaviour
{
    public Image? image;
    public Button? button;

    [NonSerialized] public int passiveId;

    protected override void Awake() => button?.onClick.AddListener(ShowTooltip);

    public void InitData(int id)
    {
        // Stored before the image check, so a cell without an image still knows which passive its
        // tooltip describes.
        passiveId = id;
        if (image == null) return;
        image.sprite = PlayerResource.GetPassiveImage(id);
        image.enabled = image.sprite != null;
    }

    private void ShowTooltip()
    {
        // Without the passive table the row is the default one, and its null description becomes
        // an empty text key.
        var row = DataManager.Get<PassiveInfoCollection>()?.GetById(passiveId) ?? default;
        GameSystems.ShowTooltip((RectTransform)transform, GameSystems.Localize(row.description ?? "", LocalizeCategory.Passive), TooltipAlignment.TopMid);
    }
}

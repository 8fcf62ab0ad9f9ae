using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Texts;

namespace Game.Shell.Overview;

/// <summary>One enemy of the stage overview: its icon; a tap shows its name above it.</summary>
public class ItemEnemyOverview : Behaviour
{
    private const float TooltipOffsetY = -60;

    public Image? icon;
    public Button? buttonClick;

    [NonSerialized] private int _enemyId;

    public int EnemyId => _enemyId;

    public void SetData(int enemyId)
    {
        _enemyId = enemyId;
        if (icon != null) icon.sprite = DataManager.EnemiesOverview?.GetSprite(enemyId);
        if (buttonClick == null) return;
        // Pooled entries are filled again for other enemies: only the latest binding may stay.
        buttonClick.onClick.RemoveAllListeners();
        buttonClick.onClick.AddListener(() => ShowToolTip(enemyId));
    }

    /// <summary>The enemy's localized name in a tooltip centred above the entry.</summary>
    public void ShowToolTip(int enemyId)
    {
        string key = DataManager.Enemies?.GetById(enemyId).name ?? string.Empty;
        GameSystems.ShowTooltip((RectTransform)transform, GameSystems.Localize(key, LocalizeCategory.Enemy),
            TooltipAlignment.TopMid, 0, TooltipOffsetY, null, setPivot: false);
    }
}

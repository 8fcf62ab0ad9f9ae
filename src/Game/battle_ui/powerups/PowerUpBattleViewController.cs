using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Maths;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Game.Core.UI.Style;
using Game.Data.Config.GamePlay;

namespace Game.BattleUI.PowerUps;

/// <summary>The HUD container of the power-up cooldown icons: one icon per power-up or timed item, made once and reused.</summary>
/// <remarks>The container makes itself the container of <see cref="PowerUpManager"/> while it exists.</remarks>
public sealed class PowerUpBattleViewController : Behaviour
{
    public const float RowHeight = 110f, IconSize = 96f;
    private static readonly Color CooldownShade = new(0f, 0f, 0f, 0.55f);

    [NonSerialized] private readonly List<PowerUpCooldownViewController> _rows = new();

    /// <summary>Every icon made so far, in the order first shown.</summary>
    public IReadOnlyList<PowerUpCooldownViewController> Rows => _rows;

    protected override void Awake() => PowerUpManager.BattleViewController = this;

    protected override void OnDestroy()
    {
        if (PowerUpManager.BattleViewController == this) PowerUpManager.BattleViewController = null;
    }

    /// <summary>Shows the icon of a power-up for the duration of its effect; an icon shown before starts again.</summary>
    public void InitData(PowerUpInfoModel info) => Prepare(info.id).InitData(info);

    /// <summary>Shows the icon of <paramref name="itemId"/> with <paramref name="icon"/> for <paramref name="seconds"/>; an icon shown before starts again.</summary>
    public void InitData(int itemId, Sprite? icon, float seconds) => Prepare(itemId).InitData(itemId, icon, seconds);

    /// <summary>The icon of the id; null when it was never shown.</summary>
    public PowerUpCooldownViewController? Find(int itemId)
    {
        for (int i = 0; i < _rows.Count; i++)
            if (_rows[i].ItemId == itemId) return _rows[i];
        return null;
    }

    /// <summary>Hides every icon (a new battle scene starts its power-ups).</summary>
    public void ClearIcons()
    {
        for (int i = 0; i < _rows.Count; i++) _rows[i].gameObject.SetActive(false);
    }

    private PowerUpCooldownViewController Prepare(int itemId)
    {
        var row = Find(itemId) ?? AddRow(itemId);
        row.gameObject.SetActive(false);
        return row;
    }

    private PowerUpCooldownViewController AddRow(int itemId)
    {
        var root = GameObject.CreateUI("PowerUp" + itemId.ToString(CultureInfo.InvariantCulture), transform);
        UiStyle.Place((RectTransform)root.transform, new Vector2(IconSize * 2f, RowHeight), new Vector2(0f, -RowHeight * _rows.Count));
        var icon = Picture(root.transform, "Icon", Color.white);
        var fill = Picture(root.transform, "Cooldown", CooldownShade);
        fill.type = ImageType.Filled;
        fill.fillMethod = FillMethod.Radial360;
        var time = UiStyle.Label(root.transform, "Time", "", UiStyle.BodySize);
        time.raycastTarget = false;
        UiStyle.Place(time.rectTransform, new Vector2(IconSize, IconSize), new Vector2(IconSize / 2f, 0f));
        var row = root.AddComponent<PowerUpCooldownViewController>();
        row._powerUpImg = icon;
        row._cooldownImg = fill;
        row._timeText = time;
        row.ItemId = itemId;
        root.SetActive(false);
        _rows.Add(row);
        return row;
    }

    private static Image Picture(Transform parent, string name, Color color)
    {
        var go = GameObject.CreateUI(name, parent);
        var image = go.AddComponent<Image>();
        image.color = color;
        image.raycastTarget = false;
        UiStyle.Place((RectTransform)go.transform, new Vector2(IconSize, IconSize), new Vector2(-IconSize / 2f, 0f));
        return image;
    }
}

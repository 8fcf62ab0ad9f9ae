using System.Globalization;
using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Game.Core.UI.Style;
using EngineTime = Engine.Timing.Time;

namespace Game.BattleUI.PowerUps;

/// <summary>The power-up bar: one row per power-up item, its icon and a countdown in game time, hidden when it reaches 0.</summary>
/// <remarks>The bar makes itself the bar of <see cref="PowerUpManager"/> while it exists.</remarks>
public sealed class PowerUpBattleViewController : Behaviour
{
    public const float RowHeight = 110f, IconSize = 96f;
    private const int CachedSeconds = 600;

    // PERF: the countdown texts of whole seconds, made once, so a running countdown builds no string.
    private static readonly string[] SecondTexts = MakeSecondTexts();

    [NonSerialized] private readonly List<PowerUpCountdownRow> _rows = new();

    public IReadOnlyList<PowerUpCountdownRow> Rows => _rows;

    protected override void Awake() => PowerUpManager.PowerUpBar = this;

    protected override void OnDestroy()
    {
        if (PowerUpManager.PowerUpBar == this) PowerUpManager.PowerUpBar = null;
    }

    /// <summary>Shows the countdown of <paramref name="itemId"/> with <paramref name="icon"/> for <paramref name="seconds"/>; a row shown before is reused and starts again.</summary>
    public void InitData(int itemId, Sprite? icon, float seconds)
    {
        var row = Find(itemId) ?? AddRow(itemId);
        row.Icon.sprite = icon;
        row.SecondsLeft = seconds;
        row.ShownSeconds = -1;
        row.Root.SetActive(seconds > 0f);
        ShowSeconds(row);
    }

    /// <summary>The row of the item; null when it was never shown.</summary>
    public PowerUpCountdownRow? Find(int itemId)
    {
        for (int i = 0; i < _rows.Count; i++)
            if (_rows[i].ItemId == itemId) return _rows[i];
        return null;
    }

    protected override void Update()
    {
        float dt = EngineTime.deltaTime;
        for (int i = 0; i < _rows.Count; i++)
        {
            var row = _rows[i];
            if (!row.Root.activeSelf) continue;
            row.SecondsLeft -= dt;
            if (row.SecondsLeft <= 0f)
            {
                row.SecondsLeft = 0f;
                row.Root.SetActive(false);
                continue;
            }
            ShowSeconds(row);
        }
    }

    private static void ShowSeconds(PowerUpCountdownRow row)
    {
        int whole = (int)MathF.Ceiling(row.SecondsLeft);
        if (whole == row.ShownSeconds) return;
        row.ShownSeconds = whole;
        row.Time.text = whole >= 0 && whole < CachedSeconds ? SecondTexts[whole] : whole.ToString(CultureInfo.InvariantCulture);
    }

    private PowerUpCountdownRow AddRow(int itemId)
    {
        var root = GameObject.CreateUI("PowerUp" + itemId.ToString(CultureInfo.InvariantCulture), transform);
        UiStyle.Place((RectTransform)root.transform, new Vector2(IconSize * 2f, RowHeight), new Vector2(0f, -RowHeight * _rows.Count));
        var iconObject = GameObject.CreateUI("Icon", root.transform);
        var icon = iconObject.AddComponent<Image>();
        icon.raycastTarget = false;
        UiStyle.Place((RectTransform)iconObject.transform, new Vector2(IconSize, IconSize), new Vector2(-IconSize / 2f, 0f));
        var time = UiStyle.Label(root.transform, "Time", "", UiStyle.BodySize);
        time.raycastTarget = false;
        UiStyle.Place(time.rectTransform, new Vector2(IconSize, IconSize), new Vector2(IconSize / 2f, 0f));
        var row = new PowerUpCountdownRow(itemId, root, icon, time);
        _rows.Add(row);
        return row;
    }

    private static string[] MakeSecondTexts()
    {
        var texts = new string[CachedSeconds];
        for (int i = 0; i < texts.Length; i++) texts[i] = i.ToString(CultureInfo.InvariantCulture);
        return texts;
    }
}

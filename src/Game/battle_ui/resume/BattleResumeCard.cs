using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;

namespace Game.BattleUI.Resume;

/// <summary>One view-only card of the resume screen's rows: a skill or passive with its level, or an empty slot.</summary>
public sealed class BattleResumeCard : Behaviour
{
    public const float Size = 132f;
    public const float Gap = 16f;

    public Image? _icon;
    public Text? _level;

    /// <summary>False for an empty slot.</summary>
    [NonSerialized] public bool IsFilled;

    /// <summary>The level the card shows; 0 for an empty slot.</summary>
    [NonSerialized] public int Level;

    /// <summary>A copy of <paramref name="template"/> at slot <paramref name="slot"/> of the row, left to right.</summary>
    public static BattleResumeCard Create(BattleResumeCard template, RectTransform row, int slot)
    {
        var go = EngineObject.Instantiate(template.gameObject, row);
        go.name = "Slot" + slot.ToString(CultureInfo.InvariantCulture);
        var rect = (RectTransform)go.transform;
        rect.anchoredPosition = new Vector2(slot * (Size + Gap) + Size / 2f - row.sizeDelta.X / 2f, 0f);
        go.SetActive(true);
        return go.GetComponent<BattleResumeCard>()!;
    }

    public void Show(Engine.Graphics.Sprite? icon, int level)
    {
        IsFilled = true;
        Level = level;
        if (_icon != null)
        {
            _icon.sprite = icon;
            _icon.enabled = true;
        }
        if (_level != null)
        {
            _level.text = string.Format(CultureInfo.CurrentCulture, GameSystems.Localize(BattleResumeTemplate.LevelKey), level);
            _level.enabled = true;
        }
    }

    public void ShowEmpty()
    {
        IsFilled = false;
        Level = 0;
        if (_icon != null) _icon.enabled = false;
        if (_level != null) _level.enabled = false;
    }
}

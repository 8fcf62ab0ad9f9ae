using System.Globalization;
using Engine.Assets;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI;
using Game.Core.UI;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Stats;
using Game.Heroes.StarRank;
using static Game.Core.Util.EnumBase;

namespace Game.Heroes.Screens;

/// <summary>The stat line of the hero detail, the star rank tab and the equipment screen: icon, name, value with its bonus
/// suffix; the upgrade effect shows when a line filled before gets another value.</summary>
public sealed class StatViewItemController : Behaviour
{
    public const string BonusColor = "7CFC00";
    public const string DifficultKey = "difficult";
    public const string StatIconFolder = "Images/StatsIcon/";

    public Image? _icon;
    public Text? _name;
    public Text? _value;
    public GameObject? _upgradeFx;

    [NonSerialized] private StatsPowerModelLevelStats? _heroDetailData;
    [NonSerialized] private int _heroId;
    [NonSerialized] private bool _isInit;
    [NonSerialized] private float _oldValue;
    [NonSerialized] private string? _oldValueS;

    public string ValueText => _value?.text ?? "";

    public string NameText => _name?.text ?? "";

    private void SetLook(RPGStatType type, Sprite? icon = null, string? title = null)
    {
        if (_icon != null)
        {
            _icon.sprite = icon ?? StatManager.GetStatIcon(type);
            _icon.enabled = _icon.sprite != null;
        }
        if (_name != null) _name.text = string.IsNullOrEmpty(title) ? GameSystems.Localize(type.ToString().ToLowerInvariant()) : title;
    }

    /// <summary>"(+bonus unit)" in green when the bonus is not 0, else empty.</summary>
    public static string BonusSuffix(float bonus, string unit)
    {
        if (bonus == 0f) return "";
        return "(<color=#" + BonusColor + ">" + (bonus > 0f ? "+" : "") + Shown(bonus) + unit + "</color>)";
    }

    /// <summary>A figure as shown: rounded half to even to two decimals, so float sums never show as 11.99999.</summary>
    public static string Shown(double value) => Math.Round(value, 2, MidpointRounding.ToEven).ToString(CultureInfo.CurrentCulture);

    /// <summary>A hero's base stat at <paramref name="level"/>: the row's formula with the star rank's growth, plus its promotion.</summary>
    public void InitHeroDetailData(StatsPowerModelLevelStats row, int level, int heroId)
    {
        _heroDetailData = row;
        _heroId = heroId;
        SetLook(row.statType);
        float growth = row.statType switch
        {
            RPGStatType.Health => StarRankManager.GetHealthBonus(heroId),
            RPGStatType.Damage => StarRankManager.GetDamageBonus(heroId),
            _ => row.bonusValue,
        };
        float value = Utils.GetValueByFormular(row.formula, row.value, growth, level);
        if (StarRankManager.GetPromotionValue(heroId, row.statType) is { Count: > 0 } promotion) value += promotion[0].value;
        bool percent = row.valueType == StatModTypes.Percent;
        float factor = percent ? 100f : 1f;
        string text = Shown(value * factor) + (percent ? "%" : "");
        if (growth > 0f)
        {
            double shown = Math.Round(growth * factor, 2, MidpointRounding.ToEven);
            text += " (<color=#" + BonusColor + ">+" + shown.ToString(CultureInfo.CurrentCulture) + (percent ? "%</color>)" : "</color>)");
        }
        SetValue(text, value);
    }

    /// <summary>Refills the line with its stored row at <paramref name="level"/>.</summary>
    public void UpdateHeroDetailData(int level)
    {
        if (_heroDetailData != null) InitHeroDetailData(_heroDetailData, level, _heroId);
    }

    public void InitDifficult(int dif)
    {
        string grade = dif.ToString(CultureInfo.InvariantCulture);
        if (_icon != null)
        {
            _icon.sprite = Resources.Load<Sprite>(StatIconFolder + "stat_difficult_" + grade);
            _icon.enabled = _icon.sprite != null;
        }
        if (_name != null) _name.text = GameSystems.Localize(DifficultKey);
        SetValue(GameSystems.Localize(DifficultKey + grade), dif);
    }

    /// <summary>A star-rank line of a stat: the value (×100 with "%" when a percentage), then the next star's bonus in brackets.</summary>
    public void InitStarRankData(RPGStatType type, float value, bool isPercent, string? customTitle, float bonusValue)
    {
        SetLook(type, null, customTitle);
        float factor = isPercent ? 100f : 1f;
        string unit = isPercent ? "%" : "";
        string text = string.Format(CultureInfo.CurrentCulture, "{0} {1}  {2}", Shown(value * factor), unit, BonusSuffix(bonusValue * factor, unit));
        SetValue(text, value);
    }

    /// <summary>A star-rank line with its own icon and title and a value already written.</summary>
    public void InitStarRankData(Sprite? icon, string title, string value, float bonusValue)
    {
        if (_icon != null)
        {
            _icon.sprite = icon;
            _icon.enabled = icon != null;
        }
        if (_name != null) _name.text = title;
        SetText(value + " " + BonusSuffix(bonusValue, ""));
    }

    /// <summary>A promotion line: the summed value (×100 with "%" when a percentage), then what the next shard adds.</summary>
    public void InitPromotionData(RPGStatType type, float value, bool isPercent, float bonusValue)
    {
        SetLook(type);
        float factor = isPercent ? 100f : 1f;
        string unit = isPercent ? "%" : "";
        SetValue(Shown(value * factor) + unit + " " + BonusSuffix(bonusValue * factor, unit), value);
    }

    /// <summary>An equipment line: a whole number for a flat value, else the percentage, both rounded half to even.</summary>
    public void InitData(RPGStatType stat, StatModTypes valueType, float value)
    {
        SetLook(stat);
        if (_value == null) return;
        _value.text = valueType == StatModTypes.Number
            ? Math.Round(value, MidpointRounding.ToEven).ToString("n0", CultureInfo.CurrentCulture)
            : Math.Round(value * 100d, MidpointRounding.ToEven).ToString("n0", CultureInfo.CurrentCulture) + "%";
    }

    private void SetValue(string text, float value)
    {
        if (_value != null) _value.text = text;
        if (_isInit && _upgradeFx != null && value != _oldValue) _upgradeFx.SetActive(true);
        _oldValue = value;
        _isInit = true;
    }

    private void SetText(string text)
    {
        if (_value != null) _value.text = text;
        if (_isInit && _upgradeFx != null && text != _oldValueS) _upgradeFx.SetActive(true);
        _oldValueS = text;
        _isInit = true;
    }
}

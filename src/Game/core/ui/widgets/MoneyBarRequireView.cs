using Engine.Objects;
using Engine.UI;
using Game.Core.Util;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Texts;
using static Game.Core.Util.EnumBase;

namespace Game.Core.UI.Widgets;

/// <summary>A requirement badge: owned against needed ("12/30", the owned part in red), or an operator and an amount ("x2").</summary>
/// <remarks>It redraws on balance changes only with <see cref="isShowWithCurrent"/>, and only while enabled.</remarks>
public class MoneyBarRequireView : Behaviour
{
    /// <summary>The colour of the owned part: always this, enough or not.</summary>
    public const string OwnedColor = "#FE5151";
    public const string MaxKey = "max";

    public Image? icon;
    public Text? value;
    public bool isShowWithCurrent;
    public RequireViewType type = RequireViewType.Mul;
    [NonSerialized] public Resource? _resource;

    protected sealed override void OnEnable() => EnableStep();

    protected sealed override void OnDisable() => DisableStep();

    protected virtual void EnableStep()
    {
        if (isShowWithCurrent) BalanceEvents.Listen(UpdateView);
    }

    protected virtual void DisableStep()
    {
        if (isShowWithCurrent) BalanceEvents.Ignore(UpdateView);
    }

    public void UpdateView()
    {
        if (_resource != null) SetRequirementData();
    }

    public void SetRequirementData()
    {
        if (_resource == null || value == null) return;
        long owned = PlayerResource.GetMoneyQuantity((MoneyTypes)_resource.resId);
        value.text = Utils.ChangeColorArticle(OwnedColor, Utils.MoneyConvert(owned)) + "/" + Utils.MoneyConvert(_resource.resNumber);
    }

    public void SetData(Resource? resource)
    {
        if (resource == null)
        {
            gameObject.SetActive(false);
            return;
        }
        _resource = resource;
        if (isShowWithCurrent) SetRequirementData();
        else if (value != null) value.text = Utils.MoneyConvert(resource.resNumber);
        if (icon != null)
        {
            icon.gameObject.SetActive(false);
            icon.sprite = PlayerResource.GetResImage(resource);
            icon.gameObject.SetActive(true);
        }
        gameObject.SetActive(true);
    }

    /// <summary>The badge of a bonus: "max" at the cap, else the operator and the amount; the record is not kept.</summary>
    public void SetData(Resource? resource, bool isMax)
    {
        if (resource == null)
        {
            gameObject.SetActive(false);
            return;
        }
        if (value != null) value.text = BonusText(resource.resNumber, isMax);
        if (icon != null)
        {
            icon.sprite = PlayerResource.GetCurrencyImage(resource.resId);
            icon.gameObject.SetActive(true);
        }
        gameObject.SetActive(true);
    }

    internal string BonusText(long amount, bool isMax)
    {
        if (isMax) return WidgetLooks.Localize(MaxKey, LocalizeCategory.Common);
        string number = Utils.MoneyConvert(amount);
        return type != RequireViewType.None ? Utils.GetOperator(type) + number : Utils.ChangeColorArticle(OwnedColor, number);
    }
}

using System.Numerics;
using Engine.Objects;
using Engine.Tweens;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.Util;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Core.UI.Widgets;

/// <summary>The tappable top-bar counter of one currency; a tap opens where that currency is bought unless the screen sets its own action.</summary>
/// <remarks>
/// <para>Things to be aware of:</para>
/// <list type="bullet">
/// <item>It listens only while enabled; derived counters override <see cref="EnableStep"/> and <see cref="DisableStep"/> and call the base.</item>
/// <item>Disabling it mid-<see cref="ScaleIcon"/> puts the icon back at its normal size.</item>
/// </list>
/// </remarks>
public class MoneyBarView : Behaviour
{
    public const int CoinShopSection = 7;
    public const int GemShopSection = 6;
    private const float PopScale = 1.4f;
    private const float PopSeconds = 0.1f;

    public Image? icon;
    public Text? value;
    public MoneyTypes moneyType;
    [NonSerialized] public Action? _clickActionCustom;

    protected override void Start() => GetComponent<Button>()?.onClick.AddListener(OnClick);

    protected sealed override void OnEnable() => EnableStep();

    protected sealed override void OnDisable() => DisableStep();

    protected virtual void EnableStep()
    {
        BalanceEvents.Listen(UpdateView);
        UpdateView();
    }

    protected virtual void DisableStep()
    {
        if (icon != null)
        {
            icon.transform.DOKill();
            icon.transform.localScale = Vector3.One;
        }
        BalanceEvents.Ignore(UpdateView);
    }

    public void UpdateView()
    {
        if (moneyType == MoneyTypes.None) return;
        long balance = PlayerResource.GetCurrencyValue(moneyType);
        if (icon != null) icon.gameObject.SetActive(false);
        if (value != null) value.text = Utils.MoneyConvert(balance);
        if (icon == null) return;
        icon.sprite = PlayerResource.GetCurrencyImage(moneyType);
        icon.gameObject.SetActive(true);
    }

    public void ChangeMoneyType(MoneyTypes type)
    {
        moneyType = type;
        UpdateView();
    }

    /// <summary>Pops the icon up and back, as a currency arrives.</summary>
    public void ScaleIcon()
    {
        if (icon == null) return;
        var t = icon.transform;
        t.DOKill();
        t.DOScale(PopScale, PopSeconds).SetUpdate(true)
            .OnComplete(() => t.DOScale(Vector3.One, PopSeconds).SetUpdate(true));
    }

    public void SetOnClick(Action? action) => _clickActionCustom = action;

    public void OnClick()
    {
        if (_clickActionCustom != null)
        {
            _clickActionCustom();
            return;
        }
        var screens = WidgetScreens.Current;
        switch (moneyType)
        {
            case MoneyTypes.Coin:
            case MoneyTypes.HeroOrb:
                screens.OpenShopAndSnapTo(CoinShopSection);
                break;
            case MoneyTypes.Gem:
                screens.OpenShopAndSnapTo(GemShopSection);
                break;
            case MoneyTypes.BookNormal:
            case MoneyTypes.BookSpecial:
                screens.ShowModal(Features.Portal, null);
                break;
        }
    }
}

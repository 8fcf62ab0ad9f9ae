using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Features.Shop;
using Game.Data.Rewards;
using Game.Economy.Iap;
using Game.Shell.Settings;

namespace Game.Economy.Packs.Newbie;

/// <summary>The newbie pack screen: one tab per pack with its store price, the pack's purchase widget and its three day groups.</summary>
public sealed class NewbiePackController : FeatureBaseController
{
    public List<NewbiePackItemGroupController> _groupItems = new();
    public List<Text> _priceText = new();

    /// <summary>The tab buttons; tab i shows pack i + 1.</summary>
    public List<Button> _tabBottom = new();

    public NewbiePackPurchase? _purchaseTemplate;

    /// <summary>The developer reset; shown only behind the developer switch.</summary>
    public Button? _cheatClearButton;

    [NonSerialized] private int _currentPack = 1;
    [NonSerialized] private bool _tabsBound;

    public int CurrentPack => _currentPack;

    public override void LoadData()
    {
        NewbiePackManager.Controller = this;
        base.LoadData();
        var packs = NewbiePackManager.Packs;
        for (int i = 0; i < packs.Length && i < _priceText.Count; i++)
            if (_priceText[i] != null && packs[i] != null) _priceText[i].text = InAppManager.GetPriceStringById(packs[i].ProductId);
        if (!_tabsBound)
        {
            _tabsBound = true;
            for (int i = 0; i < _tabBottom.Count; i++)
            {
                int packId = i + 1;
                _tabBottom[i]?.onClick.AddListener(() => SetCurrentPack(packId));
            }
            _cheatClearButton?.onClick.AddListener(OnCheatClearData);
        }
        _cheatClearButton?.gameObject.SetActive(CheatGate.IsDeveloperBuild);
        SetCurrentPack(_currentPack);
    }

    protected override void OnDestroy()
    {
        if (NewbiePackManager.Controller == this) NewbiePackManager.Controller = null;
        base.OnDestroy();
    }

    /// <summary>Shows pack <paramref name="packId"/>: its purchase widget and its day groups in table order.</summary>
    public void SetCurrentPack(int packId)
    {
        _currentPack = packId;
        for (int i = 0; i < _tabBottom.Count; i++)
            if (_tabBottom[i]?.targetGraphic is Image face) Core.UI.Style.UiStyle.SetFocusLook(face, i == packId - 1);
        _purchaseTemplate?.InitData(packId);
        var days = DataManager.Get<NewbiePackRewardCollection>()?.GetByPackId(packId)?.days ?? [];
        int next = 0;
        foreach (var detail in days)
        {
            if (detail == null || next >= _groupItems.Count) continue;
            _groupItems[next++]?.InitData(RewardsService.GetFinalRewardsBonus(detail.rewards), detail.day, packId);
        }
    }

    public void RefreshState() => SetCurrentPack(_currentPack);

    /// <summary>Developer reset of every track and newbie pack purchase; does nothing outside developer builds.</summary>
    public void OnCheatClearData()
    {
        if (!CheatGate.IsDeveloperBuild) return;
        NewbiePackManager.ClearData();
        RefreshState();
    }
}

/*
 * Shows one adventure battle and takes the player into it. LoadData accepts the battle, has FillUI
 * write the texts, and then sets up the buttons and the price. OnGotoBattle checks again that the
 * battle may be played and picks one of three ways to pay; each leads to EnterBattle, directly or
 * as the callback of the payment. All of them work on the battle stored by the last successful
 * LoadData and on the row held in AdventureManager.OrderSelected.
 */
using System.Globalization;
using Engine.Hosting;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Battle;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets;
using Game.Core.Util;
using Game.Data.Config;
using Game.Data.Config.Features.AdventureMode;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Live.Events;
using Game.Shell.Sound;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Adventure;

/// <summary>
/// The battle entry of an adventure battle: its floor, difficulty, survival time, main reward, blessings and curses; "Go"
/// pays one ticket (gems without one, nothing with the diamond pass) and starts the battle in the same step.
/// </summary>
public sealed class AdventureOutpostController : FeatureBaseController
{
    /// <summary>
    /// Source and PlayBattleSourceId go with both the ticket and the gem payment, together with a
    /// placement such as "Outpost 7" for battle id 7. Entry with the diamond pass pays nothing and
    /// passes none of them.
    /// </summary>
    public const string Source = "Adventure";
    public const string PlayBattleSourceId = "Play battle";

    /// <summary>
    /// Indexed by difficulty minus one, in the same order as _flagBackground. The template fills
    /// both lists in one loop.
    /// </summary>
    public List<GameObject> _titleBackground = new();
    public List<GameObject> _flagBackground = new();
    public Text? _titleText;
    public Text? _contentText;
    public Text? _stageText;
    public Text? _goalText;
    public Text? _resNumber;
    public Image? _resIcon;
    public Text? _blessingText;
    public Text? _curseText;
    /// <summary>
    /// Parent of the Go button, the hero button and the price, so hiding it removes all three at
    /// once. The close button lies outside it.
    /// </summary>
    public GameObject? _bottomGroupButton;
    public Button? _gotoBattleButton;
    public Button? _selectHeroButton;
    public CurrencyPreviewController? _priceToBattle;
    public Button? _cheatSkipButton;

    [NonSerialized] private AdventureTypeBattleDetailModel _thisData;
    [NonSerialized] private bool _bound;

    public AdventureTypeBattleDetailModel Battle => _thisData;

    public override void LoadData(object data)
    {
        base.LoadData(data);
        // Wrong data or no event closes the screen before anything is stored or bound, so the code
        // below can rely on a valid battle.
        if (data is not AdventureTypeBattleDetailModel battle || !AdventureManager.EnsureEvent())
        {
            CloseMe();
            return;
        }
        _thisData = battle;
        FillUI();
        if (!_bound)
        {
            // LoadData can run again on the same screen, but listeners must be added only once. A
            // second OnGotoBattle listener would make one tap try to pay twice.
            _bound = true;
            _gotoBattleButton?.onClick.AddListener(OnGotoBattle);
            _selectHeroButton?.onClick.AddListener(OnSelectHero);
            _cheatSkipButton?.onClick.AddListener(OnCheatSkip);
        }
        _cheatSkipButton?.gameObject.SetActive(GameSystems.isCheat);
        _bottomGroupButton?.SetActive(AdventureManager.IsCanPlay(AdventureManager.OrderSelected, battle.battleId, AdventureSlotTypes.Battle));
        if (_priceToBattle != null)
        {
            // The price is hidden with the diamond pass, though it is still filled in. With 0
            // tickets it shows the gem price, with 1 or more it shows one ticket. This is set at
            // load, while OnGotoBattle reads the balance afresh.
            _priceToBattle.gameObject.SetActive(!AdventureManager.IsPurchaseDiamondPass());
            if (PlayerResource.GetCurrencyValue(MoneyTypes.TicketAdventure) < 1) _priceToBattle.InitData(MoneyTypes.Gem, GemPrice);
            else _priceToBattle.InitData(MoneyTypes.TicketAdventure, 1);
        }
    }

    /// <summary>
    /// Read from the config at each use, and 0 when the collection is missing.
    /// </summary>
    private static long GemPrice => DataManager.Get<AdventureGeneralConfigCollection>()?.GetData().gemOneTicket ?? 0;

    public void FillUI()
    {
        var battle = _thisData;
        // The battle index counts from 0, so the first battle shows as 1.
        SetText(_stageText, Format("outpost_stage", AdventureManager.GetBattleIndex(battle.battleId) + 1));
        // Difficulty 1 lights entry 0 and difficulty 2 entry 1; a value outside the list hides
        // every band. The texts below know only two cases: 1 is normal, anything else is hard.
        for (int i = 0; i < _titleBackground.Count; i++) _titleBackground[i]?.SetActive(i == battle.difficult - 1);
        for (int i = 0; i < _flagBackground.Count; i++) _flagBackground[i]?.SetActive(i == battle.difficult - 1);
        bool normal = battle.difficult == 1;
        SetText(_titleText, GameSystems.Localize(normal ? "outpost_title_normal" : "outpost_title_hard"));
        SetText(_contentText, GameSystems.Localize(normal ? "outpost_content_normal" : "outpost_content_hard"));
        float seconds = 0;
        foreach (var wave in DataManager.Get<AdventureMapSpawnCollection>()?.GetMap(battle.stageId)?.waves ?? Array.Empty<Data.Config.MapSpawnModelWave>())
            seconds += wave.timeSurvival;
        // The goal is the sum of all waves' survival times, cut to whole seconds: 30.5 + 30.4 =
        // 60.9 shows as 60. A missing map counts as no waves and gives 0.
        SetText(_goalText, Core.Time.TimeManager.GetRemainingTimeToString((long)seconds));
        var rewards = RewardsService.GetFinalRewardsBonus(battle.reward);
        // Only the first reward is shown. With an empty list the number and icon keep what they
        // had.
        if (rewards.Length > 0)
        {
            SetText(_resNumber, Utils.MoneyConvert(rewards[0].resNumber));
            if (_resIcon != null) _resIcon.sprite = PlayerResource.GetResImage(rewards[0]);
        }
        SetText(_blessingText, AdventureManager.GetBattleBlessingText(battle));
        SetText(_curseText, AdventureManager.GetBattleCurseText(battle));
    }

    /// <summary>Pays and enters: free with the diamond pass, one ticket, or gems after a question when no ticket is left.</summary>
    public void OnGotoBattle()
    {
        // The event can end while this screen is open, so it is checked again before anything is
        // paid.
        if (!GameEventManager.IsOpen(GameEvents.Adventure))
        {
            GameSystems.ShowSimpleMessage(AdventureManager.LoadFailedKey);
            return;
        }
        if (!AdventureManager.IsCanPlay(AdventureManager.OrderSelected, _thisData.battleId, AdventureSlotTypes.Battle)) return;
        string placement = "Outpost " + _thisData.battleId.ToString(CultureInfo.InvariantCulture);
        if (AdventureManager.IsPurchaseDiamondPass())
        {
            EnterBattle();
            return;
        }
        if (PlayerResource.GetCurrencyValue(MoneyTypes.TicketAdventure) < 1)
        {
            string text = Format(AdventurePotions.BuyConfirmKey, GameSystems.Localize("money_12"));
            // The purchase runs only from the question's confirm action, and EnterBattle is its
            // callback. Returning right after asking keeps the ticket path below from running as
            // well.
            AdventureQuestion.Ask(text, null, () => Economy.Purchase.PurchaseManager.PurchaseOffline(MoneyTypes.Gem, GemPrice, EnterBattle, null, true,
                "Adventure mode", Source, PlayBattleSourceId, placement), MoneyTypes.Gem, GemPrice);
            return;
        }
        // EnterBattle is handed to the removal as its callback instead of being called afterwards,
        // so entry hangs on the payment going through.
        DataPlayer.SaveTogether(() => PlayerResource.RemoveResource(new Resource(ResourceTypes.Money, (int)MoneyTypes.TicketAdventure, 1), EnterBattle, null, true,
            Source, PlayBattleSourceId, placement));
    }

    /// <summary>
    /// The mode and stage are set before the scene changes, because the battle scene has to find
    /// them in place. The save and the resource event come before the change too, and also run when
    /// the diamond pass made entry free.
    /// </summary>
    private void EnterBattle()
    {
        SoundManager.StopMusic();
        BattleManager.SetMode(BattleModes.Adventure);
        AdventureManager.SetStageSelected(_thisData.stageId);
        PlayerDataManager.PlayerResource.Save();
        EngineContext.Current.Events.Emit(PlayerResource.UpdateResourceEvent);
        GameSystems.ChangeScene(Scenes.BattleScene);
    }

    /// <summary>
    /// The result of Show is discarded, so this does not wait for the hero screen, and the outpost
    /// is not closed here.
    /// </summary>
    public void OnSelectHero() =>
        _ = UIManager.Instance.Show(Features.FastSelectHero, UIManager.UIGroupName.Modal_Container, false, BattleModes.Adventure);

    /// <summary>Test control: passes the row without a battle or a reward.</summary>
    public void OnCheatSkip()
    {
        // Moves the highest order to the one after the selected row, so 4 selected gives 5. The
        // event follows the change so that listeners read the new value.
        AdventureManager.SetHighestOrder(AdventureManager.OrderSelected + 1);
        EngineContext.Current.Events.Emit(AdventureManager.ProgressUpdateEvent);
        CloseMe();
    }

    /// <summary>
    /// The localized text is itself the format pattern, so its placeholder decides where the value
    /// goes.
    /// </summary>
    private static string Format(string key, object value) =>
        string.Format(CultureInfo.CurrentCulture, GameSystems.Localize(key), value);

    private static void SetText(Text? text, string value)
    {
        if (text != null) text.text = value;
    }
}

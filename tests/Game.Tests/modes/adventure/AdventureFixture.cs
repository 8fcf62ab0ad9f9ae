using Engine.Assets;
using Game.Data.Config;
using Game.Data.Config.Features.AdventureMode;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Economy.Ads;
using Game.Live.Events;
using Game.Modes.Adventure;
using Game.Tests.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Modes.Adventure;

/// <summary>
/// A save host on the shipped tables with the adventure event "adv-1" (season hero 4, templates 1) validated, every
/// question answered yes, and rewarded ads that end at once with <see cref="Ads"/>' outcome.
/// </summary>
internal sealed class AdventureFixture : IDisposable
{
    public const string EventId = "adv-1";

    public AdventureFixture()
    {
        Host = new ResourceHost();
        AdsManager.Service = Ads;
        AdventureQuestion.Answer = (text, accept) =>
        {
            Asked.Add(text);
            if (AcceptQuestions) accept();
        };
        Open(EventId);
    }

    public ResourceHost Host { get; }

    public InstantAds Ads { get; } = new();

    public List<string> Asked { get; } = new();

    public bool AcceptQuestions { get; set; } = true;

    public static PlayerAdventureMode Saved => AdventureManager.PlayerData;

    /// <summary>The payload as the store holds it now, read by a fresh module.</summary>
    public static PlayerAdventureMode Stored
    {
        get
        {
            var module = new AdventureManager();
            module.Load();
            return module.dataBase;
        }
    }

    public static GameEventModel Document(string id, string values = "4,1,1,1,1") => new()
    {
        EventName = nameof(GameEvents.Adventure),
        EventId = id,
        EventType = GameEventTypes.Custom,
        IsOpen = true,
        IsEnable = true,
        EventCustomValues = values,
    };

    public static void Open(string id, string values = "4,1,1,1,1")
    {
        GameEventManager.SetEvent(GameEvents.Adventure, Document(id, values));
        AdventureManager.ValidEvent();
    }

    public static void Put<T>(string path, T table) where T : class
    {
        Resources.Database.Add(path, table);
        DataManager.Clear();
    }

    /// <summary>A board of the given rows, each a region-1 row of slots (type, first value); orders from 1.</summary>
    public static void Board(params (AdventureSlotTypes Type, int Value)[][] rows) =>
        Put(CsvAssetDir.AdventureProgress, new AdventureProgressCollection
        {
            dataGroups = rows.Select((slots, i) => new AdventureProgressModel
            {
                order = i + 1,
                region = 1,
                details = slots.Select((s, p) => new AdventureSlotDetail { slot = p, slotType = s.Type, typeValues = [s.Value], themeId = 1 }).ToArray(),
            }).ToArray(),
        });

    public static (AdventureSlotTypes, int) Fight(int id) => (AdventureSlotTypes.Battle, id);

    public static (AdventureSlotTypes, int) Ground => (AdventureSlotTypes.Normal, 1);

    public static long Held(MoneyTypes money) => PlayerResource.GetMoneyQuantity(money);

    public static long Items(int itemId) => PlayerResource.GetItemNumber(itemId);

    public static void Give(Resource reward)
    {
        RewardsService.ReceiveAReward(reward, PurchaseType.Free);
        PlayerDataManager.PlayerResource.Save();
    }

    /// <summary>Plays the slot at <paramref name="order"/>: selects it, wins the battle and moves the board up.</summary>
    public static void Win(int order, int battleId)
    {
        AdventureManager.OrderSelected = order;
        AdventureManager.SetBattleSelected(battleId);
        AdventureManager.UpdateBattleData();
        AdventureManager.BonusOrder();
    }

    public void Dispose() => Host.Dispose();
}

/// <summary>Rewarded ads that end at once with the chosen outcome.</summary>
internal sealed class InstantAds : IRewardedAds
{
    public AdsResult Outcome { get; set; } = AdsResult.Finished;

    public int Played { get; private set; }

    public void Play(string? placement, Action<AdsResult> ended)
    {
        Played++;
        ended(Outcome);
    }
}

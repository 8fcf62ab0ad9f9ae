using Engine.Hosting;
using Engine.Logging;
using Game.Core.Services;
using Game.Core.Time;
using Game.Data.Config;
using Game.Data.Config.Features.HeroStarRank;
using Game.Data.Config.Features.Portal;
using Game.Data.Config.Features.Shop;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Saves.Services;
using Game.Data.Texts;
using Game.Economy.Gacha;
using Game.Economy.Purchase;
using Game.Live.BattlePass;
using Game.Shell.Unlock;
using static Game.Core.Util.EnumBase;

namespace Game.Economy.Packs;

/// <summary>
/// The portal: its module and its rules. An open draws 3 cards (15 for a five-fold open) of hero shards or plain
/// currencies, paid in rune stones or, when they run short, in gems; guarantee counters force a rarity every so many
/// groups of three cards; the Legend pass's wishlist steers forced and top cards to wishlisted heroes; a hero pack is
/// offered each day.
/// </summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>An open is one step: the charge, the counters and the grant are saved together; a failure inside puts
/// the balances and the counters back.</item>
/// <item>A forced rarity still owed when an open ends keeps its counter at 0 and forces the next open's first card.</item>
/// </list>
/// </remarks>
public sealed class PortalManager : DataPlayerBaseGeneric<PlayerPortalData>
{
    public const string NextDayEvent = "PortalNextDay";
    public const string PurchaseSuccessEvent = "PortalPurchaseSuccess";
    public const string ChangeWishlistEvent = "PortalChangeWishlist";
    public const string GachaSuccessEvent = "PortalGachaSuccess";
    public const string WishlistAddFailKey = "portal_wishlist_add_fail";
    public const string PurchaseSource = "Portal";
    public const string GrantSource = "Portal gacha";
    public const int WishlistLimit = 3;
    public const int CardsPerStep = 3;

    public PortalManager()
        : base(SaveKeys.PortalManager)
    {
    }

    /// <summary>The module; null before the saves are loaded.</summary>
    public static PortalManager? Module => DataPlayer.GetModule<PortalManager>();

    public static PlayerPortalData Data => Module?.dataBase ?? new PlayerPortalData();

    private static PortalState State => HostServices.State<PortalState>();

    /// <summary>The open portal screen; set by it.</summary>
    public static object? Controller
    {
        get => State.Controller;
        set => State.Controller = value;
    }

    /// <summary>The plain currencies of the portal (not hero shards); null until the first <see cref="InitPortal"/> of the run.</summary>
    public static List<MoneyTypes>? MoneyExceptions => State.MoneyExceptions;

    private static PortalGachaCollection? Table => DataManager.Get<PortalGachaCollection>();

    /// <summary>Runs at every start of home: today's offer, and once per run the plain currencies, the counters and the midnight pick.</summary>
    public static void InitPortal()
    {
        if (!UnlockFeatureService.IsUnlockFeature(Features.Portal) || Module is not { } module) return;
        InitPackInDay();
        if (State.MoneyExceptions != null) return;
        State.MoneyExceptions = ReadMoneyExceptions();
        var counters = module.dataBase.GuaranteeRemaining ??= new();
        foreach (var row in Table?.GetGuaranteeList() ?? Array.Empty<PortalGuarantee>())
        {
            if (counters.TryAdd(row.guaranteeRarity, row.guaranteeNumber)) module.Save();
        }
        TimeManager.RegEventNextDay(InitPackInDay);
    }

    /// <summary>Once per UTC day: a hero pack of an owned hero (hero 1 when none is owned) is offered, not yet bought.</summary>
    public static void InitPackInDay()
    {
        if (Module is not { } module || !TimeManager.IsNextDay(module.dataBase.LastTimeChangePack)) return;
        var d = module.dataBase;
        d.LastTimeChangePack = TimeManager.GetNow();
        var owned = PlayerDataManager.PlayerResource.GetAllHeroOwned();
        int hero = owned.Count == 0 ? 1 : owned[Engine.Randomness.Random.Range(0, owned.Count)];
        if (DataManager.Get<PortalPackCollection>()?.GetByHeroId(hero) is { } pack) d.PackIdInDay = pack.id;
        d.PurchasedOfferInDay = false;
        module.Save();
        EngineContext.Current.Events.Emit(NextDayEvent);
    }

    /// <summary>Today's offer is bought.</summary>
    public static void PurchasePackage()
    {
        if (Module is not { } module) return;
        module.dataBase.PurchasedOfferInDay = true;
        module.Save();
        EngineContext.Current.Events.Emit(PurchaseSuccessEvent);
    }

    /// <summary>Adds a hero to the wishlist or takes a listed one off; a fourth hero, or one the portal never draws, is refused.</summary>
    public static void AddWishlist(int heroId)
    {
        if (Module is not { } module) return;
        var list = module.dataBase.HeroWishlist ??= new();
        if (list.Contains(heroId))
        {
            list.Remove(heroId);
        }
        else if (list.Count >= WishlistLimit || !HasShardEntry(GetHeroShard(heroId)))
        {
            DataServices.Toasts.ShowSimpleMessage(WishlistAddFailKey, LocalizeCategory.Common);
            return;
        }
        else
        {
            list.Add(heroId);
        }
        module.Save();
        EngineContext.Current.Events.Emit(ChangeWishlistEvent);
    }

    public static bool IsInWishlist(int heroId) => Data.HeroWishlist?.Contains(heroId) == true;

    /// <summary>The hero's shard currency: the price of its star ranks.</summary>
    public static MoneyTypes GetHeroShard(int heroId) =>
        (MoneyTypes)(DataManager.Get<HeroStarRankCollection>()?.GetByHeroId(heroId).priceId ?? 0);

    public static bool IsMoneyException(MoneyTypes type) => (MoneyExceptions ?? (State.TableMoneyExceptions ??= ReadMoneyExceptions())).Contains(type);

    /// <summary>The rune price of the open when the rune stones cover it, else its gem price; what <see cref="GachaPortal"/> charges.</summary>
    public static (MoneyTypes Money, long Price) GetPrice(int number)
    {
        var config = Table?.dataGroups ?? default;
        long runes = number == 1 ? config.openOneCost : config.openFiveCost;
        long gems = number == 1 ? config.openOneGem : config.openFiveGem;
        return PlayerResource.GetCurrencyValue(MoneyTypes.RuneStone) < runes ? (MoneyTypes.Gem, gems) : (MoneyTypes.RuneStone, runes);
    }

    /// <summary>One open (<paramref name="number"/> 1: three cards) or a five-fold one (any other number: fifteen cards), granted without the popup.</summary>
    /// <returns>The cards in order, already complete; empty when the open was not paid (the gate's toast says so) or failed.</returns>
    public static Task<List<PortalGachaResult>> GachaPortal(int number)
    {
        var results = new List<PortalGachaResult>();
        if (Module is not { } module) return Task.FromResult(results);
        if (!CanRoll())
        {
            Debug.LogError("PortalManager.GachaPortal: the portal table has no hero shard or no rarity with a weight; nothing is charged.");
            return Task.FromResult(results);
        }
        var (money, price) = GetPrice(number);
        int cards = number == 1 ? CardsPerStep : 5 * CardsPerStep;
        var counters = new ModuleSnapshot(module);
        bool started = false;
        bool paid = PurchaseManager.PurchaseOffline(money, price, () =>
        {
            started = true;
            PortalRoll.Run(module.dataBase, cards, number, results);
            module.Save();
        }, () =>
        {
            if (!started) return;
            counters.Restore();
            results.Clear();
        }, true, null, PurchaseSource, number.ToString(System.Globalization.CultureInfo.InvariantCulture), "");
        if (!paid) results.Clear();
        else EngineContext.Current.Events.Emit(GachaSuccessEvent);
        return Task.FromResult(results);
    }

    /// <summary>A currency's picture on a card: the currency icon for plain currencies, else the hero's portal icon; loaded once per run.</summary>
    public static Engine.Graphics.Sprite? GetCurrencyImage(MoneyTypes type)
    {
        var images = State.CardImages;
        if (images.TryGetValue(type, out var sprite)) return sprite;
        sprite = IsMoneyException(type)
            ? PlayerResource.GetCurrencyImage(type)
            : ResLoader.Load<Engine.Graphics.Sprite>(Portal.PortalCardArt.HeroIconPath + ((int)type).ToString(System.Globalization.CultureInfo.InvariantCulture));
        images[type] = sprite;
        return sprite;
    }

    /// <summary>The card frame of a rarity; loaded once per run.</summary>
    public static Engine.Graphics.Sprite? GetBackgroundImage(ItemRarities rarity)
    {
        var frames = State.CardFrames;
        if (frames.TryGetValue(rarity, out var sprite)) return sprite;
        sprite = ResLoader.Load<Engine.Graphics.Sprite>(Portal.PortalCardArt.FramePath + ((int)rarity).ToString(System.Globalization.CultureInfo.InvariantCulture));
        frames[rarity] = sprite;
        return sprite;
    }

    /// <summary>A card's amount as shown; each amount's text is made once per run.</summary>
    public static string GetAmountText(long amount)
    {
        var texts = State.AmountTexts;
        if (texts.TryGetValue(amount, out var text)) return text;
        text = amount.ToString(System.Globalization.CultureInfo.CurrentCulture);
        texts[amount] = text;
        return text;
    }

    private static List<MoneyTypes> ReadMoneyExceptions()
    {
        var list = new List<MoneyTypes>();
        foreach (var e in Table?.GetMoneyExceptions() ?? Array.Empty<PortalGachaMoneyExceptions>()) list.Add(e.moneyException);
        return list;
    }

    private static bool HasShardEntry(MoneyTypes shard)
    {
        if (shard == MoneyTypes.None || IsMoneyException(shard)) return false;
        foreach (var rate in Table?.GetMoneyRate() ?? Array.Empty<PortalGachaMoneyRate>())
            if (rate.moneyType == shard) return true;
        return false;
    }

    private static bool CanRoll()
    {
        bool shard = false, rarity = false;
        foreach (var rate in Table?.GetMoneyRate() ?? Array.Empty<PortalGachaMoneyRate>())
            shard |= rate.moneyRate > 0 && !IsMoneyException(rate.moneyType);
        foreach (var rate in Table?.GetRarityRate() ?? Array.Empty<PortalGachaRarityRate>())
            rarity |= rate.rarityRate > 0;
        return shard && rarity;
    }
}

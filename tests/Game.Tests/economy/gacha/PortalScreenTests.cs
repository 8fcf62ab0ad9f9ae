/*
 * Follows a draw on the portal screen from the cards landing to the moment the screen is free
 * again. Open prepares a table whose drawn currency decides whether the cards are plain, and Draw
 * then runs one gacha and lets the cards land. From there a test checks positions or turns the
 * cards over. A draw lasts until its cards are turned and their animation is over, and the back
 * key is refused for that long.
 */
using Engine.Assets;
using Game.Core.UI.Widgets.Templates;
using Game.Data.Config;
using Game.Data.Config.Features.Portal;
using Game.Economy.Packs;
using Game.Economy.Packs.Portal;
using Game.Tests.Core.UI.Screens;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Economy.Gacha;

/// <summary>The portal screen over a portal of the test's own: gems pay, and the test chooses whether cards are shards or coins.</summary>
public sealed class PortalScreenTests : IDisposable
{
    private readonly ScreenTestHost host = new(t =>
    {
        WidgetTemplates.Register(t);
        PortalTemplate.Register(t);
    }, withSaves: true);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Must be called once per test before Draw. No rune stones are given, so the 10 or 50 gems of
    /// an open come out of the 1,000 set here.
    /// </summary>
    private PortalController Open(MoneyTypes drawn)
    {
        // Epic and Legend have rate 0 but keep their rows because the guarantees name them. When
        // coins are drawn, hero 1's shards stay in the table at 0.00001 against 1, so about one
        // card in 100,000 would not be plain.
        Resources.Database.Add(CsvAssetDir.PortalGacha, new PortalGachaCollection
        {
            dataGroups = new PortalGachaModel
            {
                openOneCost = 1, openFiveCost = 5, openOneGem = 10, openFiveGem = 50,
                guarantee = [new() { guaranteeRarity = ItemRarities.Epic, guaranteeNumber = 10 }, new() { guaranteeRarity = ItemRarities.Legend, guaranteeNumber = 30 }],
                moneyExceptions = [new() { moneyException = MoneyTypes.Coin }],
                rarityRates = [new() { rarity = ItemRarities.Common, rarityRate = 1, rarityExchange = 1 }, new() { rarity = ItemRarities.Epic, rarityRate = 0, rarityExchange = 4 }, new() { rarity = ItemRarities.Legend, rarityRate = 0, rarityExchange = 8 }],
                moneyRates = [new() { moneyType = drawn, moneyRate = 1, moneyValue = 5 }, new() { moneyType = MoneyTypes.HeroFragment1, moneyRate = drawn == MoneyTypes.Coin ? 0.00001f : 1, moneyValue = 5 }],
            },
        });
        EconomyHost.Money(MoneyTypes.Gem, 1_000);
        var screen = host.Open<PortalController>(Features.Portal);
        return screen;
    }

    private void Draw(PortalController screen, int number)
    {
        // The draw has to finish within the call, since the next line taps at once without waiting
        // for the task.
        Assert.True(screen.OnGacha(number).IsCompletedSuccessfully);
        host.Tap(PortalTemplate.TapButtonName);
        // Forty frames are enough for the cards to reach their slots, which the position checks
        // rely on.
        host.Host.Step(40);
    }

    /// <summary>
    /// Three cards use slots 6 to 8 and fifteen use slots 0 to 14, so a single open has its own row
    /// in the same slot list.
    /// </summary>
    [Theory]
    [InlineData(1, 6)]
    [InlineData(5, 0)]
    public void CardsLandOnTheirSlots(int number, int firstSlot)
    {
        var screen = Open(MoneyTypes.HeroFragment2);

        Draw(screen, number);

        Assert.Equal(number == 1 ? 3 : 15, screen.Cards.Count);
        for (int i = 0; i < screen.Cards.Count; i++)
        {
            var at = ((Engine.Transforms.RectTransform)screen.Cards[i].transform).anchoredPosition;
            Assert.True(Vector2Near(screen.SlotPositions[firstSlot + i], at), $"card {i} at {at}");
        }
        // Landing does not end the draw; the cards still have to be turned.
        Assert.True(screen.IsDrawing);
    }

    [Fact]
    public void OnlyPlainCardsEndWithFlipAll()
    {
        var screen = Open(MoneyTypes.Coin);
        Draw(screen, 1);
        Assert.All(screen.Cards, c => Assert.True(c.IsPlain));

        host.Tap(PortalTemplate.FlipAllButtonName);
        // The draw ends only after the turning animation, so the check waits 1.2 seconds and then
        // looks for the open button again.
        host.Seconds(1.2f);

        Assert.False(screen.IsDrawing);
        Assert.NotNull(Engine.Objects.GameObject.Find(PortalTemplate.Open1ButtonName));
    }

    [Fact]
    public void TurningTheLastShardCardEndsTheDrawAndTheBackKeyWaitsForIt()
    {
        var screen = Open(MoneyTypes.HeroFragment2);
        Draw(screen, 1);
        Assert.False(screen.CloseWithBackKey());

        foreach (var card in screen.Cards) card.Flip();
        // The last flip has only begun here. The screen must stay busy until the animation ends,
        // or the back key could close it halfway through.
        Assert.True(screen.IsDrawing);
        host.Seconds(1.2f);

        Assert.False(screen.IsDrawing);
        Assert.True(screen.CloseWithBackKey());
    }

    /// <summary>
    /// Allows half a unit of difference, since an animated position need not end on the exact
    /// float.
    /// </summary>
    private static bool Vector2Near(System.Numerics.Vector2 a, System.Numerics.Vector2 b) => System.Numerics.Vector2.Distance(a, b) < 0.5f;
}

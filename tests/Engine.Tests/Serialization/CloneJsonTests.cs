using Engine.Serialization;
using static Engine.Tests.Serialization.SaveFixtures;

namespace Engine.Tests.Serialization;

public sealed class CloneJsonTests
{
    [Fact]
    public void CopyIsIndependentOfTheOriginal()
    {
        var original = new Wallet { Volume = 0.3f };
        original.Inventory[0].resNumber = 8;

        var copy = JsonStore.CloneJson(original)!;
        copy.Inventory[0].resNumber = 1;
        copy.Balances[ResourceType.Coin] = 0;

        Assert.NotSame(original.Inventory, copy.Inventory);
        Assert.Equal(8, original.Inventory[0].resNumber);
        Assert.Equal(100, original.Balances[ResourceType.Coin]);
        Assert.Equal(0.3f, copy.Volume);
    }

    [Fact]
    public void ListsFilledByTheConstructorAreReplacedNotAppendedTo()
    {
        var original = new Wallet();
        original.Inventory.Add(new Reward { resId = 2 });

        var copy = JsonStore.CloneJson(original)!;

        Assert.Equal([0, 2], copy.Inventory.Select(r => r.resId));
    }

    [Fact]
    public void OnlyWhatJsonCarriesIsCopied()
    {
        var original = new Wallet();
        original.SetSecret(99);

        Assert.Equal(7, JsonStore.CloneJson(original)!.Secret);
    }

    [Fact]
    public void ASubclassComesBackAsTheAskedType()
    {
        Reward equipment = new EquipmentReward { resId = 5, Level = 3 };

        var copy = JsonStore.CloneJson(equipment);

        Assert.IsType<Reward>(copy);
        Assert.Equal(5, copy!.resId);
    }

    [Fact]
    public void NothingCopiesToNothing()
    {
        Assert.Null(JsonStore.CloneJson<Wallet>(null));
    }
}

/*
 * Checks that JsonStore.CloneJson makes a deep copy by way of JSON. The tests change one side and
 * look at the other, or compare the copy with what the Wallet constructor sets up, which tells
 * copied values from defaults.
 */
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
        // Changes inside a list element and a dictionary, since a shallow copy would share both
        // and carry the edits back to the original.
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

        // The copy's constructor has already put in an entry with resId 0, so appending would give
        // 0, 0, 2.
        Assert.Equal([0, 2], copy.Inventory.Select(r => r.resId));
    }

    [Fact]
    public void OnlyWhatJsonCarriesIsCopied()
    {
        var original = new Wallet();
        original.SetSecret(99);

        // The value sits in a private field behind a property without a setter, so the 99 can't be
        // put back and the constructor's 7 remains.
        Assert.Equal(7, JsonStore.CloneJson(original)!.Secret);
    }

    [Fact]
    public void EachObjectKeepsItsRuntimeClassInsideListsToo()
    {
        Reward equipment = new EquipmentReward { resId = 5, Level = 3 };
        var list = new List<Reward> { new() { resId = 1 }, equipment };

        // The declared type is Reward here, so Level survives only if the copy follows the runtime
        // class. IsType demands the exact class, which also rules out a plain Reward turning into
        // a subclass.
        var copy = JsonStore.CloneJson(equipment);
        var listCopy = JsonStore.CloneJson(list)!;

        Assert.Equal(3, Assert.IsType<EquipmentReward>(copy).Level);
        Assert.IsType<Reward>(listCopy[0]);
        Assert.Equal(5, Assert.IsType<EquipmentReward>(listCopy[1]).resId);
        Assert.NotSame(equipment, listCopy[1]);
    }

    [Fact]
    public void NothingCopiesToNothing()
    {
        // The type argument is spelled out because a bare null gives the compiler nothing to infer
        // it from.
        Assert.Null(JsonStore.CloneJson<Wallet>(null));
    }
}

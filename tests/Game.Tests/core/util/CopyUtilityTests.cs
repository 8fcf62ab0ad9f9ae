/*
 * Tests the copying helpers: deep clones through JSON, property mapping between unrelated classes,
 * and dictionary copies. The nested classes form small inheritance chains, so the tests can tell
 * the declared type of a member from the runtime class of the object in it. JSON cloning must keep
 * the runtime class, whereas the mapping helpers build the requested class and copy only
 * properties whose name and type fit.
 */
using System.Reflection;
using Engine.Hosting;
using Game.Core.Util;

namespace Game.Tests.Core.Util;

public sealed class CopyUtilityTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Being abstract, this class cannot be created from its declared type alone, so a clone has to
    /// carry the concrete class along.
    /// </summary>
    public abstract class Reward
    {
        public int id;
        public long amount;
    }

    public class ItemReward : Reward
    {
        public int rarity;
    }

    public sealed class JewelReward : ItemReward
    {
        public int level;
    }

    public sealed class MoneyReward : Reward
    {
        public EnumBase.MoneyTypes money;
    }

    public class Row
    {
        /// <summary>
        /// The non-empty default matters: a deserializer that fills the list made by the
        /// constructor would append to it.
        /// </summary>
        public List<int> levels = [1, 2, 3];
        public List<Reward> rewards = new();
        public Reward? bonus;
        public object? extra;
        public MoneyReward? fixedKind;
        public string Name { get; set; } = "";
    }

    public sealed class SpecialRow : Row
    {
        public float boost;
    }

    [Fact]
    public void CloneJsonReplacesConstructorListsAndKeepsEachRuntimeClass()
    {
        var row = new SpecialRow
        {
            levels = [7],
            rewards = [new ItemReward { id = 1, rarity = 4 }, new JewelReward { id = 2, level = 3 }, new MoneyReward { money = EnumBase.MoneyTypes.Gem, amount = 50 }],
            bonus = new JewelReward { level = 9 },
            extra = new MoneyReward { amount = 5 },
            fixedKind = new MoneyReward { amount = 6 },
            Name = "row",
            boost = 1.5f,
        };

        // The type argument is Row while the object is a SpecialRow, so the class must be taken
        // from the object itself.
        var copy = Assert.IsType<SpecialRow>(Utils.CloneJson<Row>(row));

        // Reusing the constructor's list would give 1, 2, 3, 7 here.
        Assert.Equal([7], copy.levels);
        Assert.Equal(1.5f, copy.boost);
        Assert.Equal("row", copy.Name);
        Assert.Equal(4, Assert.IsType<ItemReward>(copy.rewards[0]).rarity);
        Assert.Equal(3, Assert.IsType<JewelReward>(copy.rewards[1]).level);
        Assert.Equal(EnumBase.MoneyTypes.Gem, Assert.IsType<MoneyReward>(copy.rewards[2]).money);
        Assert.Equal(9, Assert.IsType<JewelReward>(copy.bonus).level);
        Assert.Equal(5, Assert.IsType<MoneyReward>(copy.extra).amount);
        Assert.Equal(6, copy.fixedKind!.amount);
        // A different instance proves that nested objects are copied and not shared with the
        // source.
        Assert.NotSame(row.rewards[0], copy.rewards[0]);

        var list = Utils.CloneJson(new List<Reward> { new JewelReward { level = 2 } })!;
        Assert.Equal(2, Assert.IsType<JewelReward>(Assert.Single(list)).level);
    }

    [Fact]
    public void CloneJsonOfNothingIsNothingAndALoopIsRefused()
    {
        Assert.Null(Utils.CloneJson<Row>(null));
        var looped = new Row();
        looped.extra = looped;
        // ThrowsAny also accepts classes derived from JsonException, so the exact exception type
        // is left open.
        Assert.ThrowsAny<Newtonsoft.Json.JsonException>(() => Utils.CloneJson(looped));
    }

    public class Model
    {
        public string Base { get; set; } = "";
    }

    public class Mail : Model
    {
        public int Id { get; set; }
        public string Title { get; set; } = "";
    }

    public sealed class GlobalMail : Mail
    {
        public bool Everyone { get; set; }
    }

    public sealed class MailRow
    {
        public int Id { get; set; }
        public string Title { get; set; } = "";
        /// <summary>
        /// Same name as Model.Base but a long instead of a string, so mapping must skip it.
        /// </summary>
        public long Base { get; set; }
    }

    [Fact]
    public void MappingCopiesSameNamedPropertiesOfAFittingType()
    {
        var mapped = Utils.Mapping<Mail>(new[] { new MailRow { Id = 3, Title = "hi", Base = 9 } });
        var mail = Assert.Single(mapped);
        // Base stays at its empty default, since the 9 in the row has no fitting type.
        Assert.Equal((3, "hi", ""), (mail.Id, mail.Title, mail.Base));
        Assert.Empty(Utils.Mapping<Mail>(Array.Empty<MailRow>()));
    }

    [Fact]
    public void DeclaredOnlyCopiesLeaveBaseAndSubtypePropertiesOut()
    {
        var global = new GlobalMail { Id = 1, Title = "all", Base = "b", Everyone = true };
        // Only properties declared by Mail itself are copied: Base belongs to the parent Model and
        // Everyone to the subtype, so neither takes part, and the result is a plain Mail.
        var plain = Assert.Single(Utils.MappingWithoutInherit<Mail>(new Mail[] { global }));
        Assert.IsType<Mail>(plain);
        Assert.Equal((1, "all", ""), (plain.Id, plain.Title, plain.Base));

        // DeclaredOnly applies to the object's runtime class, GlobalMail, which leaves Everyone as
        // the single key.
        var fields = Utils.ToDictionary(global, BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);
        Assert.Equal(["Everyone"], fields.Keys);
        var all = Utils.ToDictionary(new Mail { Id = 2 }, BindingFlags.Public | BindingFlags.Instance);
        Assert.Equal(2, all["Id"]);
        // Without DeclaredOnly the inherited Base joins Id and Title, making three.
        Assert.Equal(3, all.Count);
    }

    private sealed class Box(int value) : ICloneable
    {
        public int Value = value;

        public object Clone() => new Box(Value);
    }

    [Fact]
    public void DictionariesAndPairsCopyByValue()
    {
        var original = new Dictionary<string, Box>(StringComparer.OrdinalIgnoreCase) { ["a"] = new Box(1) };
        var copy = Utils.CloneDictionaryCloningValues(original);
        // Finding "A" under the key "a" shows that the copy keeps the case-insensitive comparer,
        // while the value itself is a clone.
        Assert.NotSame(original["a"], copy["A"]);
        Assert.Equal(1, copy["a"].Value);

        // Each property of the anonymous object becomes a pair of its name and its value.
        var pairs = Utils.ToDictionary<string>(new { result = "ok", code = "7" })!;
        Assert.Equal("ok", pairs["result"]);
        Assert.Equal("7", pairs["code"]);
        Assert.Null(Utils.ToDictionary<string>(null));
    }
}

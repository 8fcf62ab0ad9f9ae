/*
 * Checks that InstanceFactory builds an object from a Type with the constructor that fits the
 * arguments, and that InstanceManager makes the registered subclasses of a base type in sorted
 * order. Calls with up to three arguments can use cached creation functions, while four arguments
 * or a null go through reflection. The nested types are the probes: their Made text or their
 * exception shows which constructor ran and by which route. The cache counters are static and
 * outlive a test, so the tests compare them with an earlier reading instead of a fixed number.
 */
using System.Reflection;
using Engine.Hosting;
using Game.Core.Objects;

namespace Game.Tests.Core.Objects;

public sealed class InstanceFactoryTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Each constructor writes a different text to Made, so a test can tell overloads apart that
    /// differ only in parameter type, such as int and long.
    /// </summary>
    public sealed class Stat
    {
        public Stat() => Made = "none";

        public Stat(int level) => Made = $"int {level}";

        public Stat(long value) => Made = $"long {value}";

        public Stat(string name) => Made = $"string {name}";

        public Stat(string name, int level, float scale) => Made = $"{name} {level} {scale}";

        public Stat(string name, int level, float scale, bool flag) => Made = $"four {name}";

        public string Made { get; }
    }

    /// <summary>
    /// Both constructors throw the same exception type, so any difference the caller sees comes
    /// from the route: one argument or four.
    /// </summary>
    public sealed class Fussy
    {
        public Fussy(int level) => throw new ArgumentOutOfRangeException(nameof(level));

        public Fussy(int a, int b, int c, int d) => throw new ArgumentOutOfRangeException(nameof(a));
    }

    public sealed class Named(string? name)
    {
        public string Made { get; } = $"named {name ?? "nobody"}";
    }

    public sealed class NoDefault
    {
        public NoDefault(int _)
        {
        }
    }

    [Fact]
    public void OneCreationFunctionServesEveryLaterRequest()
    {
        int before = InstanceFactoryGeneric<TypeToIgnore, TypeToIgnore, TypeToIgnore>.CachedCount;
        var first = (Stat)InstanceFactory.CreateInstance(typeof(Stat));
        var second = (Stat)InstanceFactory.CreateInstance(typeof(Stat));
        Assert.NotSame(first, second);
        Assert.Equal("none", first.Made);
        // The count grows by one if this test is the first to ask for Stat and stays the same if
        // an earlier request already cached it. Two calls must not add two entries.
        Assert.InRange(InstanceFactoryGeneric<TypeToIgnore, TypeToIgnore, TypeToIgnore>.CachedCount, before, before + 1);
        Assert.Equal("none", ((Stat)InstanceFactory.CreateInstance(typeof(Stat), Array.Empty<object>())).Made);
        Assert.Equal("none", ((Stat)InstanceFactory.CreateInstance(typeof(Stat), (object?[]?)null)).Made);
    }

    [Theory]
    [InlineData(new object[] { 3 }, "int 3")]
    [InlineData(new object[] { 3L }, "long 3")]
    [InlineData(new object[] { "hp" }, "string hp")]
    [InlineData(new object[] { "hp", 2, 1.5f }, "hp 2 1.5")]
    [InlineData(new object[] { "hp", 2, 1.5f, true }, "four hp")]
    public void ArgumentListsPickTheConstructorOfTheirRuntimeTypes(object[] args, string made) =>
        Assert.Equal(made, ((Stat)InstanceFactory.CreateInstance(typeof(Stat), args)).Made);

    [Fact]
    public void GenericFormsAndWideningReachTheMatchingConstructor()
    {
        Assert.Equal("int 4", ((Stat)InstanceFactory.CreateInstance(typeof(Stat), 4)).Made);
        // The explicit type argument turns the literal 5 into a long, which selects the long
        // constructor. Inference, as in the line above, would give int.
        Assert.Equal("long 5", ((Stat)InstanceFactory.CreateInstance<long>(typeof(Stat), 5)).Made);
        Assert.Equal("hp 1 2", ((Stat)InstanceFactory.CreateInstance(typeof(Stat), "hp", 1, 2f)).Made);
        // Stat has no constructor for short. The boxed value could widen to int or long, and the
        // nearer int must win.
        Assert.Equal("int 6", ((Stat)InstanceFactory.CreateInstance(typeof(Stat), (object)(short)6)).Made);
    }

    [Fact]
    public void AnAbsentArgumentOrTooManyFallBackToReflectionAndCacheNothing()
    {
        int before = InstanceFactory.CachedCount;
        // A null has no runtime type to look up a constructor by, so this call cannot use the
        // cache.
        Assert.Equal("named nobody", ((Named)InstanceFactory.CreateInstance(typeof(Named), new object?[] { null })).Made);
        Assert.Equal("four a", ((Stat)InstanceFactory.CreateInstance(typeof(Stat), "a", 1, 1f, false)).Made);
        Assert.Equal(before, InstanceFactory.CachedCount);
    }

    [Fact]
    public void ConstructorErrorsReachTheCallerAndAMissingConstructorIsNotCached()
    {
        // A cached creation function calls the constructor directly, so its exception arrives
        // bare. The four-argument call below goes through reflection, which wraps the same
        // exception in TargetInvocationException.
        Assert.Throws<ArgumentOutOfRangeException>(() => InstanceFactory.CreateInstance(typeof(Fussy), new object[] { 1 }));
        var wrapped = Assert.Throws<TargetInvocationException>(() => InstanceFactory.CreateInstance(typeof(Fussy), 1, 2, 3, 4));
        Assert.IsType<ArgumentOutOfRangeException>(wrapped.InnerException);
        Assert.Throws<MissingMethodException>(() => InstanceFactory.CreateInstance(typeof(NoDefault)));
        // The count is read after the first failure, so the comparison covers only the failed
        // lookup with a string argument.
        int before = InstanceFactory.CachedCount;
        Assert.Throws<MissingMethodException>(() => InstanceFactory.CreateInstance(typeof(NoDefault), new object[] { "x" }));
        Assert.Equal(before, InstanceFactory.CachedCount);
    }

    public abstract class Booster : IComparable<Booster>, IRegisteredSubclasses<Booster>
    {
        public abstract int Order { get; }

        /// <summary>
        /// A null counts as the lowest order, so real boosters sort after it.
        /// </summary>
        public int CompareTo(Booster? other) => Order.CompareTo(other?.Order ?? int.MinValue);

        /// <summary>
        /// The later booster is registered first, so the expected order can only come from sorting.
        /// </summary>
        public static void RegisterSubclasses(SubclassList<Booster> list) => list.Add<LateBooster>().Add<EarlyBooster>();
    }

    public sealed class LateBooster : Booster
    {
        public override int Order => 2;
    }

    public sealed class EarlyBooster : Booster
    {
        public override int Order => 1;
    }

    /// <summary>
    /// This base type defines no comparison, so a single subclass has to come back without needing
    /// one.
    /// </summary>
    public abstract class Lonely : IRegisteredSubclasses<Lonely>
    {
        public static void RegisterSubclasses(SubclassList<Lonely> list) => list.Add<OnlyLonely>();
    }

    public sealed class OnlyLonely : Lonely;

    [Fact]
    public void EveryDeclaredSubclassIsMadeOnceAndSorted()
    {
        Assert.Equal([typeof(EarlyBooster), typeof(LateBooster)], InstanceManager.GetEnumerableOfType<Booster>().Select(b => b.GetType()));
        Assert.IsType<OnlyLonely>(Assert.Single(InstanceManager.GetEnumerableOfType<Lonely>()));
    }
}

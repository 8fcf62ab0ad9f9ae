/*
 * Tests two reflection helpers: a registry that creates objects by key, and access to members by
 * name. The registry test registers two types under one key and checks which is kept and what is
 * logged. The member test sets values from text on a sample row and reads a constant. The host
 * provides the log that the first test searches.
 */
using Engine.Hosting;
using Engine.Reflection;

namespace Engine.Tests.Reflection;

public sealed class ReflectionHelperTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    public abstract class Shape { }
    public sealed class Square : Shape { }
    public sealed class Circle : Shape { }

    /// <summary>
    /// Offers a constant, fields, a property and an enum, so that each kind of member is reached by
    /// name.
    /// </summary>
    public sealed class Row
    {
        public const string Kind = "row";
        public int Level;
        public float Speed { get; set; }
        public Engine.Logging.LogLevel Mood;
    }

    [Theory]
    [InlineData(false, typeof(Square))]
    [InlineData(true, typeof(Circle))]
    public void DuplicateKeysKeepTheFirstOrTheLastRegistrationAndAreLogged(bool lastWins, Type kept)
    {
        var registry = new KeyedRegistry<int, Shape>("Shapes", lastWins).Add<Square>(1).Add<Circle>(1);
        Assert.IsType(kept, registry.Create(1));
        Assert.Single(registry.Entries);
        Assert.Null(registry.Create(2));
        Assert.True(host.Log.Contains("Shapes: key 1 is registered twice"));
    }

    [Fact]
    public void MembersAreSetByNameWithInvariantConversion()
    {
        var row = new Row();
        Assert.True(MemberAccess.TrySet(row, "Level", "12"));
        Assert.True(MemberAccess.TrySet(row, "Speed", "1.5"));
        Assert.True(MemberAccess.TrySet(row, "Mood", "Warning"));
        // A failed conversion returns false instead of throwing and must leave Level at 12, as the
        // comparison below confirms.
        Assert.False(MemberAccess.TrySet(row, "Level", "twelve"));
        Assert.False(MemberAccess.TrySet(row, "Missing", 1));
        Assert.Equal((12, 1.5f, Engine.Logging.LogLevel.Warning), (row.Level, row.Speed, row.Mood));
        Assert.Equal("row", MemberAccess.GetConstant(typeof(Row), "Kind"));
    }
}

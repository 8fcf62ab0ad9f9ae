/*
 * Checks that the in-memory settings store keeps strings, ints and floats, and counts only saves
 * that follow a change.
 */
using Engine.Storage;

namespace Engine.Tests.Storage;

public sealed class MemorySettingsStoreTests
{
    private readonly MemorySettingsStore store = new();

    [Fact]
    public void KeepsEachKindAndGivesDefaultsForOtherKinds()
    {
        store.SetString("s", "text");
        store.SetInt("i", 4);
        store.SetFloat("f", 2.5f);

        Assert.Equal("text", store.GetString("s"));
        Assert.Equal(4, store.GetInt("i"));
        Assert.Equal(2.5f, store.GetFloat("f"));
        // The key exists but holds another kind, so the caller's default comes back.
        Assert.Equal(9, store.GetInt("s", 9));
        Assert.Equal("", store.GetString("i"));
    }

    [Fact]
    public void CountsOnlySavesThatCarryChanges()
    {
        store.Save();
        store.SetInt("a", 1);
        store.Save();
        store.Save();
        store.DeleteAll();
        store.Save();

        // Only the second and the last save follow a change; DeleteAll counts as one.
        Assert.Equal(2, store.SaveCount);
        Assert.False(store.HasKey("a"));
        Assert.True(store.Flush());
    }
}

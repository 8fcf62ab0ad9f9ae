using Game.Economy.Packs.Duration;

namespace Game.Tests.Economy.Packs;

/// <summary>Pack documents as the server would hold them; a read can be made to fail.</summary>
internal sealed class FakePackDocuments : IDurationPackDocuments
{
    public Dictionary<int, DurationPackDataModel> Documents { get; } = new();

    public bool Fails { get; set; }

    public Task<DurationPackDataModel?> ReadAsync(int packId) => Fails
        ? Task.FromException<DurationPackDataModel?>(new Game.Online.BackendException("refused", 500))
        : Task.FromResult(Documents.GetValueOrDefault(packId));
}

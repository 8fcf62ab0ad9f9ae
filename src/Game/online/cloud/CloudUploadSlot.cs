namespace Game.Online;

/// <summary>One queued upload: its target and its outcome. Its text is built only when it starts, so it carries the newest save.</summary>
internal sealed class CloudUploadSlot(string target)
{
    public string Target { get; } = target;

    public Task<bool> Task { get; set; } = System.Threading.Tasks.Task.FromResult(false);
}

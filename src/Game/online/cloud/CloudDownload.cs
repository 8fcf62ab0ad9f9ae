namespace Game.Online;

/// <summary>One cloud-save download: its outcome and, when found, the bytes.</summary>
public sealed record CloudDownload(CloudDownloadResult Result, byte[]? Bytes)
{
    public static CloudDownload Missing { get; } = new(CloudDownloadResult.Missing, null);

    public static CloudDownload Failed { get; } = new(CloudDownloadResult.Failed, null);
}

namespace Game.Online;

/// <summary>What a cloud-save download found: the bytes, no object at all, or a failure that says nothing about the cloud copy.</summary>
public enum CloudDownloadResult
{
    Found,
    Missing,
    Failed,
}

namespace Game.Data.Config.Import;

/// <summary>One asset an import has made in memory: its path (without extension), its file's bytes and its row count.</summary>
public sealed record StagedAsset(string Path, byte[] Bytes, int Rows);

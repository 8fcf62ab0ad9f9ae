namespace Engine.Assets;

/// <summary>One asset of a folder: its name (file name without extension) and the loaded object.</summary>
public readonly record struct NamedAsset<T>(string Name, T Asset);

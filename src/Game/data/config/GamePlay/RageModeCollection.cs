namespace Game.Data.Config.GamePlay;

/// <summary>The rage mode bonuses.</summary>
public sealed class RageModeCollection : SingleRowTable<RageModeModel>
{
    /// <summary>The record (a copy).</summary>
    public RageModeModel GetData() => dataGroups;
}

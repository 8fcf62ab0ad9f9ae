namespace Game.Data.Config.Features.Talent;

/// <summary>The scripted talent roll of the tutorial.</summary>
public sealed class TalentRerollTutCollection : SingleRowTable<TalentRerollTutModel>
{
    /// <summary>The record (a copy).</summary>
    public TalentRerollTutModel GetData() => dataGroups;
}

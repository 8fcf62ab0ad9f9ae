namespace Game.Data.Config.General;

/// <summary>The resources a new account receives.</summary>
public sealed class DefaultResourceCollection : ConfigTable<DefaultResourceModel>
{
    public DefaultResourceModel[] GetAll() => dataGroups;
}

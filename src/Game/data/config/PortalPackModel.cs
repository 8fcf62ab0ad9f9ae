namespace Game.Data.Config;

/// <summary>A pack that belongs to one hero.</summary>
public class PortalPackModel : PackTemplateModel
{
    public int heroId;
}

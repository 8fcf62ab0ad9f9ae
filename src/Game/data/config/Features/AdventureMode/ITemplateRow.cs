namespace Game.Data.Config.Features.AdventureMode;

/// <summary>A row of a templated table: one template of an event, holding the details the lookups search.</summary>
public interface ITemplateRow
{
    int TemplateId { get; }
}

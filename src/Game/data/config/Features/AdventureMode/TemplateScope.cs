using Engine.Logging;

namespace Game.Data.Config.Features.AdventureMode;

/// <summary>Picks the row of the running event's template in a templated table, and reports a missing template once.</summary>
/// <remarks>
/// The mode sets the template id from its event data; a template the table lacks is a data fault, so the lookup
/// answers with its empty value and logs the table and id the first time it is asked for that id.
/// </remarks>
internal sealed class TemplateScope
{
    private readonly string table;
    private readonly HashSet<int> reported = new();

    public TemplateScope(string table) => this.table = table;

    /// <summary>The first row of the template, in table order; false (logged once per id) when none has it.</summary>
    public bool TryFind<TRow>(TRow[]? rows, int templateId, out TRow row) where TRow : ITemplateRow
    {
        if (rows != null)
            foreach (var candidate in rows)
                if (candidate != null && candidate.TemplateId == templateId)
                {
                    row = candidate;
                    return true;
                }
        if (reported.Add(templateId))
            Debug.LogError($"{table} has no row for template {templateId}; its lookups answer with empty details.");
        row = default!;
        return false;
    }
}

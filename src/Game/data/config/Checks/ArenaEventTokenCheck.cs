/*
 * Compares the first two integers of each seeded arena document with the loaded ladder templates
 * and with the currencies. Documents of other events, and those whose values do not parse or
 * number fewer than two, are passed over without a report. Template and token are judged
 * separately, so one document can yield two problems.
 */
using Game.Data.Config.Features.ArenaMode;
using Game.Core.UI.Style;
using Game.Live.Events;
using static Game.Core.Util.EnumBase;

namespace Game.Data.Config.Checks;

/// <summary>
/// The arena documents the server is seeded with name a ladder template of <c>ArenaProgress</c> and, as the event's
/// token, a currency the game knows and draws a disc for.
/// </summary>
public sealed class ArenaEventTokenCheck : IDataCheck
{
    private readonly IReadOnlyList<GameEventModel> documents;

    public ArenaEventTokenCheck(IReadOnlyList<GameEventModel> documents) => this.documents = documents;

    public void Run(DataCheckReport report)
    {
        // With no ArenaProgress table loaded the list is empty, so any template id counts as
        // unknown.
        var templates = DataManager.Get<ArenaProgressCollection>()?.dataGroups ?? Array.Empty<ArenaProgressModel>();
        for (int i = 0; i < documents.Count; i++)
        {
            var doc = documents[i];
            // The name must match in case; LiveEvent then maps it to the event that decides
            // whether this is an arena document.
            if (!Enum.TryParse<GameEvents>(doc.EventName, false, out var gameEvent) || GameEventManager.LiveEvent(gameEvent) != GameEvents.Arena) continue;
            if (!EventCustomValueFormat.TryReadIntegers(doc.EventCustomValues, out var values) || values.Length < 2) continue;
            string row = $"{i + 1} ({doc.EventName})";
            if (!Array.Exists(templates, t => t.templateId == values[0]))
                report.Problem(EventDocumentCheck.Source, row, nameof(GameEventModel.EventCustomValues), $"names the ladder template {values[0]}, which ArenaProgress does not hold");
            int token = values[1];
            // None, Ads and Cash are defined enum members, so IsDefined alone would let them
            // through.
            if (!Enum.IsDefined((MoneyTypes)token) || token is (int)MoneyTypes.None or (int)MoneyTypes.Ads or (int)MoneyTypes.Cash)
                report.Problem(EventDocumentCheck.Source, row, nameof(GameEventModel.EventCustomValues), $"names the token {token}, which is no currency of the game");
            else if (!IconArt.Currencies.Any(c => (int)c.Type == token))
                report.Problem(EventDocumentCheck.Source, row, nameof(GameEventModel.EventCustomValues), $"names the token {token}, which has no drawn currency disc");
        }
    }
}

/*
 * Walks the documents given to the constructor in list order and reports what is wrong with each.
 * The event name is settled first, because the parsed event decides which format the custom values
 * are held to. Only Black Friday values that pass the format go on to have their two hero lists
 * looked up in the loaded heroes table.
 */
using Game.Data.Config.Characters.Heroes;
using Game.Live.Events;

namespace Game.Data.Config.Checks;

/// <summary>
/// The "Events" documents the game's server is seeded with: each is named after an event the game knows, once, and
/// carries its run parameters in its event's format; Black Friday's heroes are heroes of the roster.
/// </summary>
public sealed class EventDocumentCheck : IDataCheck
{
    public const string Source = "Events seed";

    private readonly IReadOnlyList<GameEventModel> documents;

    public EventDocumentCheck(IReadOnlyList<GameEventModel> documents) => this.documents = documents;

    public void Run(DataCheckReport report)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var heroes = DataManager.Get<HeroesCollection>();
        for (int i = 0; i < documents.Count; i++)
        {
            var doc = documents[i];
            string row = $"{i + 1} ({doc.EventName})";
            // Enum.TryParse also accepts numeric text, so "3" could pass as whichever event has
            // that value; IsDefined refuses values without a member, and int.TryParse refuses
            // numbers outright.
            if (!Enum.TryParse<GameEvents>(doc.EventName, ignoreCase: false, out var gameEvent) || !Enum.IsDefined(gameEvent) || int.TryParse(doc.EventName, out _))
            {
                report.Problem(Source, row, nameof(GameEventModel.EventName), "is not the name of an event the game knows");
                continue;
            }
            // A repeated event is reported but still has its values checked below.
            if (!seen.Add(doc.EventName)) report.Problem(Source, row, nameof(GameEventModel.EventName), "repeats an event");
            if (!EventCustomValueFormat.IsWellFormed(gameEvent, doc.EventCustomValues))
                report.Problem(Source, row, nameof(GameEventModel.EventCustomValues), $"\"{doc.EventCustomValues}\" is not in the format of {GameEventManager.LiveEvent(gameEvent)}");
            else if (heroes != null && GameEventManager.LiveEvent(gameEvent) == GameEvents.BlackFriday
                && EventCustomValueFormat.TryReadHeroLists(doc.EventCustomValues, out var squad, out var adventure))
            {
                foreach (int hero in squad.Concat(adventure))
                {
                    // The pattern refuses both a null result and a row whose id is 0 or less.
                    if (heroes.GetById(hero) is not { id: > 0 })
                        report.Problem(Source, row, nameof(GameEventModel.EventCustomValues), $"names the hero {hero}, who is not in Heroes");
                }
            }
        }
    }
}

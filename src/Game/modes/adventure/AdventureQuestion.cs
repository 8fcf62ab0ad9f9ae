using Game.Core.UI;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Adventure;

/// <summary>The adventure's accept-or-cancel questions: the game's message box, or the host's own answer where one is set (a test's).</summary>
public static class AdventureQuestion
{
    /// <summary>Answers every question of this host in place of the message box; null for the message box.</summary>
    public static Action<string, Action>? Answer
    {
        get => AdventureManager.Templates.Answer;
        set => AdventureManager.Templates.Answer = value;
    }

    /// <summary>Asks <paramref name="text"/> (already localized) with an optional price line; <paramref name="accept"/> runs on accept only.</summary>
    public static void Ask(string text, string? title, Action accept, MoneyTypes moneyType = MoneyTypes.None, long value = -1, bool focusYes = true)
    {
        if (Answer is { } answer)
        {
            answer(text, accept);
            return;
        }
        GameSystems.ShowMessage(text, title, accept, null, moneyType, value, focusYes);
    }
}

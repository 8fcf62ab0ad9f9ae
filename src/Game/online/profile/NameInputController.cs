using System.Text.RegularExpressions;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Saves;

namespace Game.Online;

/// <summary>The name input: the player's shown name, checked by the name test, kept in the account module; one change only.</summary>
public sealed partial class NameInputController : FeatureBaseController
{
    public const string WrongNameKey = "wrong_name";
    public const string ChangeFailKey = "change_name_fail";
    public const int MaxLength = 24;

    /// <summary>Characters a name never holds; each is censored like a banned word.</summary>
    public static readonly IReadOnlyList<string> _bandList =
    [
        "^", "%", "$", "#", "@", "!", "&", "*", "(", ")", "-", "+", "[", "]", "'", "{", "}", "\\", "<", ",", ">", ".", "/", "?", "|",
    ];

    public InputField? _nameInput;
    public Button? _acceptButton;

    [GeneratedRegex("[a-zA-Z0-9][a-zA-Z0-9 ]+")]
    private static partial Regex NamePattern();

    protected override void Awake()
    {
        base.Awake();
        _acceptButton?.onClick.AddListener(OnAccept);
    }

    /// <summary>
    /// A name passes when neither a banned word nor one of <see cref="_bandList"/> (nor "*") is in it, and somewhere an
    /// ASCII letter or digit is followed by another, or by a space.
    /// </summary>
    public static bool IsValidName(string name)
    {
        string censored = ChatBoxManager.CensorBadWords(name);
        foreach (string banned in _bandList) censored = censored.Replace(banned, new string('*', banned.Length), StringComparison.OrdinalIgnoreCase);
        return !censored.Contains('*') && NamePattern().IsMatch(censored);
    }

    public void OnAccept()
    {
        string name = _nameInput?.text ?? "";
        if (name.Length == 0)
        {
            GameSystems.ShowSimpleMessage(WrongNameKey);
            return;
        }
        if (!IsValidName(name))
        {
            GameSystems.ShowSimpleMessage(ChangeFailKey);
            return;
        }
        var account = PlayerDataManager.Account;
        account.SetAccountNameView(name.Length > MaxLength ? name[..MaxLength] : name);
        account.Save();
        CloseMe();
    }
}

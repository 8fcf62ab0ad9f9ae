using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Layout;
using Game.Core.UI.Kit.Layout;
using Game.Core.Util;
using Game.Data.Saves;

namespace Game.Online.Chat;

/// <summary>One message in the chat list: own messages on the right, others' on the left, with a translate toggle.</summary>
public sealed class ChatBoxItemController : Behaviour
{
    public const float MinHeight = 190;
    public const float TextMargin = 120;

    public Text? _nameText;
    public Text? _messageText;
    public Text? _timeText;
    public HorizontalLayoutGroup? _chatBoxMainGroup;
    public VerticalLayoutGroup? _areaLayoutGroup;
    public GameObject?[] _arrows = new GameObject?[2];
    public RebuildUILayoutHelper? _rebuildLayout;
    public Button? _translationButton;

    [NonSerialized] public ChatBoxModel? _thisData;

    // The raw text on show (the message or its translation), before escaping and colour.
    private string shown = "";

    protected override void Awake() => _translationButton?.onClick.AddListener(OnTranslation);

    public void InitData(ChatBoxModel message)
    {
        _thisData = message;
        SetText(message.Message);
        bool own = !string.IsNullOrEmpty(message.UserId) && message.UserId == PlayerDataManager.Account.AccountId;
        if (_messageText != null) _messageText.alignment = own ? TextAnchor.MiddleRight : TextAnchor.MiddleLeft;
        if (_timeText != null) _timeText.alignment = own ? TextAnchor.MiddleRight : TextAnchor.MiddleLeft;
        if (_nameText != null) _nameText.alignment = own ? TextAnchor.MiddleRight : TextAnchor.MiddleLeft;
        if (_areaLayoutGroup != null) _areaLayoutGroup.childAlignment = own ? TextAnchor.UpperRight : TextAnchor.UpperLeft;
        if (_chatBoxMainGroup != null) _chatBoxMainGroup.reverseArrangement = own;
        _arrows[0]?.SetActive(!own);
        _arrows[1]?.SetActive(own);
        if (_timeText != null) _timeText.text = DateTimeOffset.FromUnixTimeSeconds(message.Time).UtcDateTime.ToString("HH:mm", CultureInfo.InvariantCulture);
        if (_nameText != null) _nameText.text = ColorSystem.EscapeRichText(message.Name);
        _rebuildLayout?.RebuildLayout();
    }

    /// <summary>Shows the message, or the translation once asked; a second tap shows the other.</summary>
    public void OnTranslation()
    {
        if (_thisData is not { } message) return;
        if (message.MessageTranslation == null)
        {
            ChatBoxManager.TranslateText(message.Message, text => OnTranslated(message, text));
            return;
        }
        SetText(shown == message.Message ? message.MessageTranslation : message.Message);
    }

    // The cell may show another message by the time the answer comes, or be gone: the answer is kept with its own message.
    private void OnTranslated(ChatBoxModel message, string text)
    {
        if (IsAliveRef(this) && _thisData == message) SetText(text);
        else if (text != message.Message) message.MessageTranslation = text;
    }

    /// <summary>Shows <paramref name="text"/>; a text other than the message is kept as its translation for the run.</summary>
    public void SetText(string? text)
    {
        if (_thisData is not { } message) return;
        if (text != null && text != message.Message) message.MessageTranslation = text;
        shown = text ?? "";
        if (_messageText == null) return;
        _messageText.text = ChatBoxManager.ShownText(shown, message.ColorId);
        var cell = (RectTransform)transform;
        float height = Math.Max(MinHeight, _messageText.preferredHeight + TextMargin);
        cell.sizeDelta = new Vector2(cell.sizeDelta.X, height);
        _rebuildLayout?.RebuildLayout();
    }

    /// <summary>The raw text on show: the message or its translation.</summary>
    public string ShownRawText => shown;
}

/*
 * Connects the chat panel's controls to ChatBoxManager, which holds the messages and does the
 * sending. Start hooks up the buttons and the new-message event, then builds the list; later
 * events and re-enabling only recount and refresh it. The list pulls its cells through
 * OnGetItemByIndex, which reads the manager's current messages each time, so no copy is kept here.
 * Colour cells are created when the settings are first opened.
 */
using Engine.Hosting;
using Engine.Objects;
using Engine.Tasks;
using Engine.Transforms;
using Engine.UI;
using Engine.UI.Controls;
using Engine.UI.Scrolling;
using Game.Core.UI;
using Game.Core.UI.Screens.Seams;
using Game.Data.Config;
using Game.Data.Config.Features.ChatBox;
using static Game.Core.Util.EnumBase;

namespace Game.Online.Chat;

/// <summary>The chat panel: the message list (newest first, then a bottom spacer), the input line and the colour settings.</summary>
public sealed class ChatBoxController : Behaviour
{
    /// <summary>
    /// These two names must match the spacer templates registered in the list view; a spacer
    /// without a template is left out.
    /// </summary>
    public const string PaddingTop = "PaddingTop";
    public const string PaddingBot = "PaddingBot";

    public LoopListView? _scrollView;
    public InputField? _inputText;
    public Button? _sendButton;
    public Button? _settingButton;
    public GameObject? _settingGroup;
    public Transform? _colorParent;
    public GameObject? _colorSettingItemTemplate;
    public Button? _cheatClearButton;

    /// <summary>
    /// True once the list view has been initialised; until then Reload must not be reached, as the
    /// list has no item builder yet.
    /// </summary>
    [NonSerialized] public bool _isInit;
    [NonSerialized] public bool _isInitSetting;

    protected override void Start()
    {
        _sendButton?.onClick.AddListener(OnChat);
        _settingButton?.onClick.AddListener(OpenSetting);
        _cheatClearButton?.onClick.AddListener(OnCheatClearData);
        EngineContext.Current.Events.Subscribe(ChatBoxManager.HaveNewMessageEvent, UpdateLastMess);
        LoadList().Forget();
    }

    /// <summary>
    /// The context may already be gone at shutdown, hence CurrentOrNull here where Start uses
    /// Current.
    /// </summary>
    protected override void OnDestroy()
    {
        if (EngineContext.CurrentOrNull is { } context) context.Events.Unsubscribe(ChatBoxManager.HaveNewMessageEvent, UpdateLastMess);
    }

    private async Task LoadList()
    {
        if (_scrollView == null) return;
        // The extra item is the bottom spacer: 3 messages give 4 items, indices 0 to 2 for
        // messages and 3 for the spacer.
        _scrollView.InitListView(ChatBoxManager.GlobalMessageData.Count + 1, OnGetItemByIndex);
        // Set before the waits, so a message that arrives during them already refreshes the list.
        _isInit = true;
        var token = destroyCancellationToken;
        await GameTask.DelaySeconds(0.01, DelayType.UnscaledDeltaTime, token);
        // The panel can be destroyed during a wait, so it is checked again before the list is
        // touched.
        if (!IsAliveRef(this)) return;
        _scrollView.MovePanelToItemIndex(0, 0);
        await GameTask.DelaySeconds(0.1, DelayType.UnscaledDeltaTime, token);
        if (IsAliveRef(this)) _scrollView.RefreshAllShownItem();
    }

    protected override void OnEnable()
    {
        if (_cheatClearButton != null) _cheatClearButton.gameObject.SetActive(GameSystems.isCheat);
        // Messages that arrived while the panel was hidden were skipped by UpdateLastMess; this
        // catches up on them.
        if (_isInit) Reload();
    }

    protected override void OnDisable() => _settingGroup?.SetActive(false);

    /// <summary>A new message: the list is counted again and back at its start while the panel shows.</summary>
    public void UpdateLastMess()
    {
        if (_isInit && gameObject.activeInHierarchy) Reload();
    }

    private void Reload()
    {
        if (_scrollView == null) return;
        _scrollView.SetListItemCount(ChatBoxManager.GlobalMessageData.Count + 1, true);
        _scrollView.RefreshAllShownItem();
    }

    /// <summary>The list's item builder: a cell per message, the spacers around them.</summary>
    public LoopListItem? OnGetItemByIndex(LoopListView list, int index)
    {
        var messages = ChatBoxManager.GlobalMessageData;
        if (index < 0) return list.HasTemplate(PaddingTop) ? list.NewListViewItem(PaddingTop) : null;
        // Also covers an index left over from a longer list, so messages is never read past its
        // end.
        if (index >= messages.Count) return list.HasTemplate(PaddingBot) ? list.NewListViewItem(PaddingBot) : null;
        if (list.itemTemplates.Count == 0) return null;
        var item = list.NewListViewItem(list.itemTemplates[0].name);
        if (item != null && item.GetComponent<ChatBoxItemController>() is { } cell) cell.InitData(messages[index]);
        return item;
    }

    /// <summary>
    /// Checks run in order: connection, login, then text. A refusal at any of them leaves the typed
    /// text in place; it is cleared only after it was handed to SendChat.
    /// </summary>
    public void OnChat()
    {
        if (!GameSystems.IsInternetConnection())
        {
            GameSystems.ShowSimpleMessage(ProfileManager.InternetRequiredKey);
            return;
        }
        if (!ProfileManager.IsLogon)
        {
            GameSystems.ShowMessage(ServerGiftCodeClaims.LoginRequiredKey, null, static () => ProfileManager.Login().Forget(), null, MoneyTypes.None, -1, true, true);
            return;
        }
        if (_inputText == null || string.IsNullOrWhiteSpace(_inputText.text)) return;
        ChatBoxManager.SendChat(_inputText.text);
        _inputText.text = "";
    }

    /// <summary>Shows the colour settings; their cells are made once per panel, in table order.</summary>
    public void OpenSetting()
    {
        _settingGroup?.SetActive(true);
        // Leaving before the flag is set lets a later opening try again when the parent or
        // template is not assigned yet.
        if (_isInitSetting || _colorParent == null || _colorSettingItemTemplate == null) return;
        _isInitSetting = true;
        var rows = DataManager.Get<ChatboxColorCollection>()?.dataGroups;
        if (rows == null) return;
        foreach (var row in rows)
        {
            var cell = EngineObject.Instantiate(_colorSettingItemTemplate, _colorParent);
            cell.name = ChatBoxTemplate.ColorCellName + row.id.ToString(System.Globalization.CultureInfo.InvariantCulture);
            // Activates the copy explicitly, so the template itself can stay inactive in the
            // layout.
            cell.SetActive(true);
            cell.GetComponent<ChatboxColorItemController>()?.InitData(row);
        }
    }

    public void CloseSetting() => _settingGroup?.SetActive(false);

    /// <summary>The developer control: no colour chosen, none owned.</summary>
    public void OnCheatClearData() => ChatBoxManager.ClearColors();
}

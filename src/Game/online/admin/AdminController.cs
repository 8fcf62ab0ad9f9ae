/*
 * Runs a staff form that collects rewards in a draft and sends them as a mail or a gift code.
 * Awake wires the buttons; Start loads the item, hero and pet tables, fills the dropdowns and then
 * applies the handlers once by hand, since filling raises no change event. Dropdown positions
 * double as indexes into those tables, so both must keep the same order. OnAddReward turns the
 * current choice into a draft entry and FillItem redraws the rows. OnSend reads the draft and
 * branches on the current tab; both branches take the password again from its input field.
 */
using System.Globalization;
using Engine.Device;
using Engine.Objects;
using Engine.Tasks;
using Engine.Transforms;
using Engine.UI.Controls;
using Game.Core.Time;
using Game.Core.UI;
using Game.Core.UI.Kit.Controls;
using Game.Core.UI.Screens;
using Game.Core.UI.Widgets;
using Game.Data.Config;
using Game.Data.Config.Characters.Heroes;
using Game.Data.Config.Features.Pet;
using Game.Data.Config.Items;
using Game.Data.Rewards;
using Game.Data.Saves;
using Game.Data.Texts;
using Game.Online.Staff;
using static Game.Core.Util.EnumBase;

namespace Game.Online.Admin;

/// <summary>
/// The staff panel: after the staff password is accepted, a mail with rewards to one player or to every player, a gift
/// code with the same rewards, the e-mail check and the password change. Its texts are fixed English; the server checks every call's rights itself.
/// </summary>
public sealed class AdminController : FeatureBaseController
{
    public const string ErrorText = "Error!";
    public const string InputPasswordText = "Input password";
    public const string InputPasswordPleaseText = "Input password please";
    public const string NewPasswordWrongText = "New password not correct";
    public const string LogoutText = "Logout?";
    public const string InputEmailText = "Input email please";
    public const string UserAvailableText = "User available";
    public const string InputPleaseText = "Input please";
    /// <summary>
    /// Has to stay a whole number, because OnSend parses the field this text is put into.
    /// </summary>
    public const string PersonalLifeText = "10";
    /// <summary>
    /// Replaces a typed life of zero or less in OnSend.
    /// </summary>
    public const int DefaultGlobalLifeDays = 7;
    public const int TemplateCount = 10;
    /// <summary>
    /// Completed with a number from 1 to TemplateCount. The finished key is the option text, the
    /// key that is localized for the preview and the value sent with the mail.
    /// </summary>
    public const string TitleTemplatePrefix = "mail_title_temp_";
    public const string ContentTemplatePrefix = "mail_content_temp_";
    /// <summary>
    /// Sits at position 0 of both template lists, so template 3 is at position 3 and any position
    /// above 0 means a template was picked.
    /// </summary>
    public const string CustomOption = "custom";
    public const string AddResourcesText = "Please add resources";
    public const string DateWrongText = "Date time wrong";
    public const string InputGiftCodeText = "Input gift code please";
    public const string ShortGiftCodeText = "Input 6 char of gift code";
    public const int ManualCodeLength = 6;
    /// <summary>
    /// The tab constants are also positions in the toggle list that BindTab reads.
    /// </summary>
    public const int MailTab = 0;
    public const int GiftCodeTab = 1;

    public GameObject? _loginLayout;
    public GameObject? _changePassLayout;
    public InputField? _adminEmail;
    /// <summary>
    /// Keeps its text after login, because sending a mail or a gift code reads the password from
    /// here again. OnChangePassword writes the new one back for the same reason.
    /// </summary>
    public InputField? _password;
    public Dropdown? _resTypeDropDown;
    public Dropdown? _resIdDropDown;
    public Dropdown? _equipmentRarities;
    public Dropdown? _jewelLevel;
    public InputField? _resNumber;
    public AdminItemController? _itemTemplate;
    public Transform? _itemParent;
    public InputField? _changePassOldPass, _changePassNewPass1, _changePassNewPass2;
    public InputField? _userMail;
    public Dropdown? _titleTemplate, _contentTemplate;
    public InputField? _title, _content;
    public Toggle? _globalEmail;
    public UI_TabExtensions? _functionTab;
    public InputField? _lifeTime;
    public InputField? _limitTimes;
    public Toggle? _expiredTime;
    public Toggle? _manualGiftCode;
    public InputField? _dayText, _monthText, _yearText;
    public InputField? _giftCodeManual;
    public InputField? _versionLimit;
    public Button? _loginButton, _openChangePassButton, _cancelChangePassButton, _changePasswordButton, _logoutButton, _checkUserButton,
        _addRewardButton, _sendButton;

    /// <summary>
    /// The three tables are read once in Start. A position in the id dropdown is used directly as
    /// an index into them, so reordering or filtering one without refilling the dropdown would add
    /// the wrong reward.
    /// </summary>
    [NonSerialized] public List<ItemsModel> ItemList = new();
    [NonSerialized] public List<HeroesModel> HeroList = new();
    [NonSerialized] public List<PetModel> PetList = new();
    [NonSerialized] public readonly AdminRewardDraft _rewardList = new();
    /// <summary>
    /// Starts at 0, the mail tab, and is changed only by the toggles wired in BindTab.
    /// </summary>
    [NonSerialized] public int _tabIndex;

    protected override void Awake()
    {
        base.Awake();
        Bind(_loginButton, OnLogin);
        Bind(_openChangePassButton, OnOpenChangePass);
        Bind(_cancelChangePassButton, OnCancelChangePass);
        Bind(_changePasswordButton, OnChangePassword);
        Bind(_logoutButton, OnLogout);
        Bind(_checkUserButton, CheckUser);
        Bind(_addRewardButton, OnAddReward);
        Bind(_sendButton, OnSend);
    }

    /// <summary>
    /// A button that is not assigned is skipped, so a layout may leave some out.
    /// </summary>
    private static void Bind(Button? button, Action action)
    {
        if (button != null) button.onClick.AddListener(action);
    }

    protected override void Start()
    {
        base.Start();
        if (_adminEmail != null)
        {
            _adminEmail.text = PlayerDataManager.Account.Email ?? "";
            _adminEmail.readOnly = true;
        }
        // Loaded before the OnChangeResType call at the end of Start, whose handler builds its
        // options from these lists. A missing collection gives an empty list.
        ItemList = (DataManager.Get<ItemsCollection>()?.GetAll() ?? []).ToList();
        HeroList = (DataManager.Get<HeroesCollection>()?.GetAll() ?? []).ToList();
        PetList = DataManager.Get<PetCollection>()?.GetAll() ?? [];
        Fill(_equipmentRarities, CheatOptionLists.RarityOptions());
        Fill(_jewelLevel, CheatOptionLists.JewelLevelOptions());
        var titles = new List<string> { CustomOption };
        var contents = new List<string> { CustomOption };
        for (int i = 1; i <= TemplateCount; i++)
        {
            titles.Add(TitleTemplatePrefix + i.ToString(CultureInfo.InvariantCulture));
            contents.Add(ContentTemplatePrefix + i.ToString(CultureInfo.InvariantCulture));
        }
        // Filled before the listeners are added, and the text fields therefore keep their content
        // until a template is picked.
        Fill(_titleTemplate, titles);
        Fill(_contentTemplate, contents);
        _titleTemplate?.onValueChanged.AddListener(OnChangeTitle);
        _contentTemplate?.onValueChanged.AddListener(OnChangeContent);
        // Sorted by numeric value because the listener below and SelectedType cast the position
        // straight to ResourceTypes. That holds only while the enum's values run 0, 1, 2 and on
        // without gaps.
        Fill(_resTypeDropDown, Enum.GetValues<ResourceTypes>().OrderBy(t => (int)t).Select(t => t.ToString()).ToList());
        _resTypeDropDown?.onValueChanged.AddListener(type => OnChangeResType((ResourceTypes)type));
        _resIdDropDown?.onValueChanged.AddListener(OnChangeResId);
        // Test data pins the receiver to the account's own e-mail.
        if (AdminManager.AdData?.IsTest == true && _userMail != null)
        {
            _userMail.text = PlayerDataManager.Account.Email ?? "";
            _userMail.readOnly = true;
        }
        ResetGiftCodeDateTime();
        BindTab(MailTab);
        BindTab(GiftCodeTab);
        if (_versionLimit != null) _versionLimit.text = DeviceInfo.appVersion.ToString();
        _globalEmail?.onValueChanged.AddListener(ChangeMailType);
        // The listener reports only later changes, so the toggle's present state is applied here.
        // A missing toggle counts as a personal mail.
        ChangeMailType(_globalEmail?.isOn ?? false);
        // Brings the form to its starting state: an empty id list, with the rarity and jewel level
        // pickers hidden.
        OnChangeResType(ResourceTypes.None);
    }

    // The bar's own change actions are announced only from its start, so each tab's toggle sets the index itself.
    private void BindTab(int index)
    {
        // With no tab bar, or fewer toggles than tabs, the index keeps its value.
        var toggles = _functionTab?.GetToggleList();
        if (toggles == null || index >= toggles.Count) return;
        toggles[index].onValueChanged.AddListener(on =>
        {
            if (on) _tabIndex = index;
        });
        // A toggle that is already on raises no change event, so its state is read once.
        if (toggles[index].isOn) _tabIndex = index;
    }

    /// <summary>The expiry date fields show today on this device's calendar.</summary>
    public void ResetGiftCodeDateTime()
    {
        var today = DateTimeOffset.FromUnixTimeSeconds(TimeManager.GetNow()).ToLocalTime();
        if (_dayText != null) _dayText.text = today.Day.ToString(CultureInfo.InvariantCulture);
        if (_monthText != null) _monthText.text = today.Month.ToString(CultureInfo.InvariantCulture);
        if (_yearText != null) _yearText.text = today.Year.ToString(CultureInfo.InvariantCulture);
    }

    private static void Fill(Dropdown? dropdown, List<string> options)
    {
        if (dropdown == null) return;
        dropdown.ClearOptions();
        dropdown.AddOptions(options);
        // Selects the first option without raising the change event. A caller that needs the
        // handler to run must call it itself, as OnChangeResType does for items.
        dropdown.SetValueWithoutNotify(0);
        dropdown.RefreshShownValue();
    }

    /// <summary>
    /// Gives an empty text for a missing dropdown or a position outside its options.
    /// </summary>
    private static string OptionText(Dropdown? dropdown) =>
        dropdown != null && dropdown.value >= 0 && dropdown.value < dropdown.options.Count ? dropdown.options[dropdown.value].text ?? "" : "";

    public void OnChangeTitle(int index)
    {
        // Only a preview for the form: when a template is picked, OnSend sends its key and not
        // this text.
        if (_title != null) _title.text = GameSystems.Localize(OptionText(_titleTemplate), LocalizeCategory.Email);
    }

    public void OnChangeContent(int index)
    {
        if (_content != null) _content.text = GameSystems.Localize(OptionText(_contentTemplate), LocalizeCategory.Email);
    }

    /// <summary>A global mail's life is typed; a personal mail shows the fixed "10", read-only.</summary>
    public void ChangeMailType(bool isGlobal)
    {
        if (_lifeTime == null) return;
        _lifeTime.readOnly = !isGlobal;
        // Switching to a global mail leaves the present text in place as an editable starting
        // value.
        if (!isGlobal) _lifeTime.text = PersonalLifeText;
    }

    /// <summary>
    /// A missing dropdown counts as position 0.
    /// </summary>
    private ResourceTypes SelectedType => (ResourceTypes)(_resTypeDropDown?.value ?? 0);

    public void OnChangeResType(ResourceTypes resType)
    {
        // Undoes what OnChangeResId hid or showed for the previous type, before the new options
        // are built.
        Show(_resNumber, true);
        Show(_equipmentRarities, false);
        Show(_jewelLevel, false);
        // Each list keeps the order that OnAddReward relies on: money sorted as in MoneyAt; items,
        // heroes and pets in table order. Types without a case get an empty list.
        var entries = resType switch
        {
            ResourceTypes.Money => Enum.GetValues<MoneyTypes>().OrderBy(m => (int)m).Select(m => ((int)m).ToString(CultureInfo.InvariantCulture) + "-" + m).ToList(),
            ResourceTypes.Item => ItemList.Select(row => row.itemId.ToString(CultureInfo.InvariantCulture) + ": " + PlayerResource.GetItemName(row.itemId)).ToList(),
            ResourceTypes.Hero => HeroList.Select(h => string.Format(CultureInfo.InvariantCulture, "{0}-{1}", h.id, GameSystems.Localize(h.name ?? "", LocalizeCategory.Hero))).ToList(),
            ResourceTypes.Package => (DataManager.Get<ItemPackageCollection>()?.GetData() ?? [])
                .Select(p => GameSystems.Localize("package_" + p.id.ToString(CultureInfo.InvariantCulture))).ToList(),
            ResourceTypes.Pet => PetList.Select(p => GameSystems.Localize(p.name ?? "")).ToList(),
            _ => new List<string>(),
        };
        Fill(_resIdDropDown, entries);
        // Fill raised no event, so the controls for the first item are set up here.
        if (resType == ResourceTypes.Item) OnChangeResId(0);
    }

    public void OnChangeResId(int resIndex)
    {
        // The id dropdown raises this for every type, but only items change the controls.
        if (SelectedType != ResourceTypes.Item || resIndex < 0 || resIndex >= ItemList.Count) return;
        var type = PlayerResource.GetItemTypeById(ItemList[resIndex].itemId);
        Show(_jewelLevel, type == ItemTypes.Jewel);
        Show(_equipmentRarities, type == ItemTypes.Equipment);
        // Equipment hides the amount, yet OnAddReward still reads the field. The 1 written below
        // is therefore the amount text used for a piece of equipment.
        Show(_resNumber, type != ItemTypes.Equipment);
        if (_resNumber != null) _resNumber.text = "1";
    }

    private static void Show(Component? control, bool shown)
    {
        if (control != null) control.gameObject.SetActive(shown);
    }

    public void OnAddReward()
    {
        var type = SelectedType;
        int position = _resIdDropDown?.value ?? 0;
        // A position outside the money list also comes back as None from MoneyAt and is refused
        // here.
        if (type == ResourceTypes.None || (type == ResourceTypes.Money && MoneyAt(position) == MoneyTypes.None))
        {
            GameSystems.ShowSimpleMessage(ErrorText);
            return;
        }
        // An amount that ReadAmount turns into null ends the attempt without a message.
        if (AdminRewardDraft.ReadAmount(_resNumber?.text) is not { } amount) return;
        float[]? custom = null;
        int id = 0;
        switch (type)
        {
            case ResourceTypes.Money:
                id = (int)MoneyAt(position);
                break;
            case ResourceTypes.Item:
                if (position < 0 || position >= ItemList.Count) return;
                id = ItemList[position].itemId;
                var itemType = PlayerResource.GetItemTypeById(id);
                // The pickers count from 0 and the stored value from 1: the third rarity, at
                // position 2, is stored as 3. Items of other types keep a null custom value.
                if (itemType == ItemTypes.Equipment) custom = [(_equipmentRarities?.value ?? 0) + 1];
                else if (itemType == ItemTypes.Jewel) custom = [(_jewelLevel?.value ?? 0) + 1];
                break;
            case ResourceTypes.Hero:
                if (position < 0 || position >= HeroList.Count) return;
                id = HeroList[position].id;
                break;
            case ResourceTypes.Pet:
                if (position < 0 || position >= PetList.Count) return;
                id = PetList[position].id;
                break;
            case ResourceTypes.Package:
                // The id is worked out from the position, not looked up: the first package gives
                // 1, the second 2. This needs the packages listed in id order, starting at 1
                // without gaps.
                id = position + 1;
                break;
        }
        _rewardList.Add(type, id, amount, custom);
        FillItem();
    }

    private static MoneyTypes MoneyAt(int position)
    {
        // Must sort exactly as the money options in OnChangeResType do, or the position would name
        // another currency.
        var values = Enum.GetValues<MoneyTypes>().OrderBy(m => (int)m).ToArray();
        return position >= 0 && position < values.Length ? values[position] : MoneyTypes.None;
    }

    /// <summary>Rebuilds the reward rows: each shows its reward, a tap names it, its delete button takes it out.</summary>
    public void FillItem()
    {
        if (_itemParent == null || _itemTemplate == null) return;
        // Counting down keeps the remaining indexes valid even if a child leaves the parent as
        // soon as it is destroyed.
        for (int i = _itemParent.childCount - 1; i >= 0; i--) Destroy(_itemParent.GetChild(i).gameObject);
        int index = 0;
        foreach (var reward in _rewardList.Rewards)
        {
            var row = Instantiate(_itemTemplate, _itemParent);
            row.name = AdminTemplate.RewardRowName + index++.ToString(CultureInfo.InvariantCulture);
            var shown = reward;
            row.InitData(shown, false, true, false, 1f, null, true, false, false, false);
            row.SetOnClickAction(() => GameSystems.ShowTooltip((RectTransform)row.transform, TooltipText(shown)));
            // The handler holds the reward itself and not its row number, so it does not depend on
            // the numbering. Calling FillItem again also replaces the row whose button was tapped.
            row.SetRemoveItem(() =>
            {
                _rewardList.Remove(shown);
                FillItem();
            });
            // Done last, when data and handlers are in place, so the template itself can be kept
            // inactive.
            row.gameObject.SetActive(true);
        }
    }

    private static string TooltipText(Resource reward)
    {
        // Heroes are named through their table entry; other rewards build a key from type and id,
        // so item 12 becomes "item_12", looked up in the equipment category.
        if (reward.resType == ResourceTypes.Hero)
            return GameSystems.Localize(DataManager.Get<HeroesCollection>()?.GetById(reward.resId).name ?? "", LocalizeCategory.Hero);
        string key = reward.resType.ToString().ToLowerInvariant() + "_" + reward.resId.ToString(CultureInfo.InvariantCulture);
        return GameSystems.Localize(key, reward.resType == ResourceTypes.Item ? LocalizeCategory.Equipment : LocalizeCategory.Common);
    }

    public void OnLogin()
    {
        string password = _password?.text ?? "";
        if (password.Length == 0)
        {
            GameSystems.ShowSimpleMessage(InputPasswordText);
            return;
        }
        AdminManager.Login(password, () =>
        {
            // Runs once the login is accepted, when the screen may already be gone, hence the
            // check that the layout is still alive.
            if (_loginLayout != null && IsAliveRef(_loginLayout)) _loginLayout.SetActive(false);
        }).Forget();
    }

    public void OnOpenChangePass()
    {
        if (_changePassLayout != null) _changePassLayout.SetActive(true);
    }

    public void OnCancelChangePass()
    {
        if (_changePassLayout != null) _changePassLayout.SetActive(false);
        // Clears the typed passwords on cancelling and, through OnChangePassword, after a
        // successful change.
        foreach (var field in new[] { _changePassOldPass, _changePassNewPass1, _changePassNewPass2 })
            if (field != null) field.text = "";
    }

    public void OnChangePassword()
    {
        string old = _changePassOldPass?.text ?? "", first = _changePassNewPass1?.text ?? "", second = _changePassNewPass2?.text ?? "";
        if (old.Length == 0 || first.Length == 0 || second.Length == 0)
        {
            GameSystems.ShowSimpleMessage(InputPasswordPleaseText);
            return;
        }
        // The repeated entry is compared here, so a mistyped new password never reaches
        // AdminManager.
        if (first != second)
        {
            GameSystems.ShowSimpleMessage(NewPasswordWrongText);
            return;
        }
        AdminManager.ChangePassword(old, first, () =>
        {
            // The answer may come after the screen was closed; its fields are then left alone.
            if (!IsAliveRef(this)) return;
            // Later sends read this field, so it has to hold the new password from now on.
            if (_password != null) _password.text = first;
            OnCancelChangePass();
        }).Forget();
    }

    public void OnLogout() =>
        GameSystems.ShowMessage(LogoutText, null, () => CloseMe(), null, MoneyTypes.None, -1, true, true);

    public void CheckUser()
    {
        string email = _userMail?.text ?? "";
        if (email.Length == 0)
        {
            GameSystems.ShowSimpleMessage(InputEmailText);
            return;
        }
        // The success text is handed over as a callback, so nothing is announced before the check
        // calls it.
        AdminToolManager.CheckUserEmail(email, true, () => GameSystems.ShowSimpleMessage(UserAvailableText));
    }

    public void OnSend()
    {
        var (types, ids, amounts, custom) = _rewardList.Texts();
        // Every index other than the mail tab takes the gift-code path. The reward texts are
        // passed along, since they were already read from the draft.
        if (_tabIndex != MailTab)
        {
            SendGiftCode(types, ids, amounts, custom).Forget();
            return;
        }
        bool isGlobal = _globalEmail?.isOn ?? false;
        string receiver = _userMail?.text ?? "";
        // A global mail needs no receiver, but title and content are required for both kinds, even
        // when a template's key will replace them. This check also makes the later non-null access
        // to both fields valid.
        if ((receiver.Length == 0 && !isGlobal) || string.IsNullOrEmpty(_title?.text) || string.IsNullOrEmpty(_content?.text))
        {
            GameSystems.ShowSimpleMessage(InputPleaseText);
            return;
        }
        // Text that is not a whole number stops the send without a message. Spaces around the
        // number are refused too, unlike in Whole.
        if (!int.TryParse(_lifeTime?.text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int life)) return;
        // Applies to both kinds of mail: a typed 0 or -3 becomes 7 days, while a personal mail
        // normally keeps its fixed 10.
        if (life <= 0) life = DefaultGlobalLifeDays;
        // Position 3 sends "mail_title_temp_3", whatever the title field shows; position 0 sends
        // the typed title.
        string title = (_titleTemplate?.value ?? 0) > 0 ? OptionText(_titleTemplate) : _title!.text;
        string content = (_contentTemplate?.value ?? 0) > 0 ? OptionText(_contentTemplate) : _content!.text;
        // Null reward texts become empty ones, so a mail may go out without rewards, whereas a
        // gift code needs at least one.
        AdminManager.SendMail(isGlobal, _adminEmail?.text ?? "", _password?.text ?? "", receiver, title, content,
            types ?? "", ids ?? "", amounts ?? "", custom ?? "", life, null).Forget();
    }

    /// <summary>
    /// Checks the gift-code form, then asks the server to accept the staff password and only then to write the code.
    /// The form is read before the first call, so a screen closed meanwhile changes nothing.
    /// </summary>
    public async Task SendGiftCode(string? types, string? ids, string? amounts, string? custom)
    {
        if (_rewardList.Rewards.Count == 0)
        {
            GameSystems.ShowSimpleMessage(AddResourcesText);
            return;
        }
        bool haveExpired = _expiredTime?.isOn ?? false;
        // With expiry on, the typed date is checked and a wrong one is reported. With it off, the
        // fields are reset to today, so the shared date parsing further down still finds a date to
        // read.
        if (haveExpired)
        {
            if (Whole(_yearText) is not { } year || Whole(_monthText) is not { } month || Whole(_dayText) is not { } day) return;
            if (!AdminManager.ValidateDate(year, month, day))
            {
                GameSystems.ShowSimpleMessage(DateWrongText);
                return;
            }
        }
        else ResetGiftCodeDateTime();
        // Stays null unless the manual toggle is on, and CreateGiftCode receives that null.
        string? manualCode = null;
        if (_manualGiftCode?.isOn ?? false)
        {
            manualCode = (_giftCodeManual?.text ?? "").Trim();
            if (manualCode.Length == 0)
            {
                GameSystems.ShowSimpleMessage(InputGiftCodeText);
                return;
            }
            // Six is the minimum, not an exact length: "ABC12" is refused and a seven-character
            // code passes.
            if (manualCode.Length < ManualCodeLength)
            {
                GameSystems.ShowSimpleMessage(ShortGiftCodeText);
                return;
            }
        }
        // A blank field means 0 and a negative number is raised to 0, so -5 gives 0. Any other
        // text that is not a whole number ends the method without a message.
        long limit = 0;
        if (!string.IsNullOrWhiteSpace(_limitTimes?.text))
        {
            if (Whole(_limitTimes) is not { } typed) return;
            limit = Math.Max(0, typed);
        }
        // Read again for both cases, because the values above exist only inside the expiry branch
        // and the reset may just have rewritten the fields.
        if (Whole(_yearText) is not { } y || Whole(_monthText) is not { } m || Whole(_dayText) is not { } d) return;
        if (!AdminManager.ValidateDate(y, m, d)) return;
        // Midnight UTC at the start of the chosen day, in Unix seconds: 1 January 2030 gives
        // 1893456000. It is computed even without an expiry, and haveExpired is passed beside it
        // to tell the cases apart.
        long expiredTime = new DateTimeOffset(y, m, d, 0, 0, 0, TimeSpan.Zero).ToUnixTimeSeconds();
        string password = _password?.text ?? "";
        string minVersion = (_versionLimit?.text ?? "").Trim();
        // Copies the list, so rows added or removed while the login is awaited do not change what
        // is sent and cannot disagree with the reward texts read earlier.
        var rewards = _rewardList.Rewards.ToList();

        // Acceptance is learned only through the callback, so the flag relies on Login calling it
        // before its task completes. Without that call no code is created.
        bool accepted = false;
        await AdminManager.Login(password, () => accepted = true);
        if (!accepted) return;
        await GiftCodeManager.CreateGiftCode(rewards, limit, types ?? "", ids ?? "", amounts ?? "", custom ?? "", haveExpired, expiredTime,
            manualCode, minVersion, password);
    }

    /// <summary>
    /// Trims first, then accepts digits with an optional leading sign: " -3 " gives -3, while
    /// "1.5", "1,000", an empty text or a missing field gives null. Callers take null as a reason
    /// to stop.
    /// </summary>
    private static int? Whole(InputField? field) =>
        int.TryParse((field?.text ?? "").Trim(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int value) ? value : null;
}

/*
 * Fills the detail view from one mail and runs its claim and delete actions.
 * MailBoxController.ShowMail activates the view and calls InitData, which keeps the mail in
 * _thisData for the button handlers. Claim and Delete go through MailBoxManager, which gets
 * SetupButtons or HideOnScreen as a callback, so the view follows the result. Closing goes back
 * through the mail screen, which owns the shrink animation.
 */
using Engine.Objects;
using Engine.Tasks;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Widgets;
using Game.Core.Util;
using Game.Data.Texts;

namespace Game.Online;

/// <summary>One mail opened: title, content, days left, the rewards, and Claim while they wait, else Delete. Showing it marks it read.</summary>
public sealed class MailBoxDetailController : Behaviour
{
    public const string DeleteConfirmKey = "mail_delete_confirm";
    public const string DeleteTitleKey = "mail_delete";

    public Text? _title;
    public Text? _content;
    public Text? _expiredTime;
    public GameObject? _rewardGroup;
    public ItemPreviewController? _rewardPreview;
    public Button? _claimButton;
    public Button? _deleteButton;
    public Button? _closeButton;

    [NonSerialized] public MailBoxModel? _thisData;

    protected override void Awake()
    {
        if (_closeButton != null) _closeButton.onClick.AddListener(HideOnScreen);
    }

    /// <summary>
    /// One view serves all mails, so each part is set or cleared here; anything skipped would still
    /// show the previous mail.
    /// </summary>
    public void InitData(MailBoxModel mail)
    {
        _thisData = mail;
        if (_title != null) _title.text = MailText.Show(mail.Title);
        if (_content != null) _content.text = MailText.Content(mail);
        string? expiry = MailText.Expiry(mail);
        if (_expiredTime != null)
        {
            _expiredTime.gameObject.SetActive(expiry != null);
            _expiredTime.text = expiry ?? "";
        }
        bool hasRewards = !string.IsNullOrEmpty(mail.ResId);
        if (_rewardGroup != null) _rewardGroup.SetActive(hasRewards);
        if (_rewardPreview != null)
        {
            if (hasRewards) _rewardPreview.InitData(MailBoxManager.GetMailResources(mail), false, false, true, false);
            else _rewardPreview.ClearItems();
        }
        SetupButtons();
        // Not awaited: the view is complete before the read mark is done.
        MailBoxManager.ReadedMail(mail).Forget();
    }

    /// <summary>Claim while the rewards wait and can be read, Delete otherwise; run again when a claim ends.</summary>
    public void SetupButtons()
    {
        var mail = _thisData;
        if (mail == null) return;
        // A mail whose rewards cannot be read gives null here, so it offers Delete instead of a
        // Claim that could not pay out.
        bool canClaim = !mail.IsClaimed && MailBoxManager.GetMailResources(mail) != null;
        if (_claimButton != null)
        {
            // This method runs again for each mail and after a claim; without the removal,
            // listeners would pile up and one tap would claim several times.
            _claimButton.onClick.RemoveAllListeners();
            _claimButton.gameObject.SetActive(canClaim);
            if (canClaim) _claimButton.onClick.AddListener(Claim);
        }
        if (_deleteButton != null)
        {
            _deleteButton.onClick.RemoveAllListeners();
            _deleteButton.gameObject.SetActive(!canClaim);
            _deleteButton.onClick.AddListener(Delete);
        }
    }

    private void Claim()
    {
        // The callback reads _thisData when it runs, so the buttons match the mail shown then,
        // even if another was opened meanwhile.
        if (_thisData != null) MailBoxManager.ClaimMail(_thisData, SetupButtons).Forget();
    }

    private void Delete()
    {
        var mail = _thisData;
        if (mail == null) return;
        if (!mail.CanDelete)
        {
            GameSystems.ShowSimpleMessage(MailBoxManager.CannotDeleteKey, LocalizeCategory.Email);
            return;
        }
        // Taken before the question is asked, so the answer applies to this mail whatever
        // _thisData holds later.
        string id = mail.MailId ?? "";
        GameSystems.ShowMessage(GameSystems.Localize(DeleteConfirmKey, LocalizeCategory.Email), GameSystems.Localize(DeleteTitleKey, LocalizeCategory.Email),
            () => MailBoxManager.DeleteMail(id, HideOnScreen).Forget(), null, EnumBase.MoneyTypes.None, -1, true, true);
    }

    private static void HideOnScreen()
    {
        // The manager's reference is set in the screen's Awake and not cleared in its OnDestroy,
        // hence the check that the screen is still alive.
        if (MailBoxManager.Controller is { } screen && IsAliveRef(screen)) screen.HideDetail();
    }
}

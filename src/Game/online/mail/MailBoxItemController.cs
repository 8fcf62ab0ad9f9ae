/*
 * Shows one mail as a row of the list and opens it on a tap. MailBoxController.FillList copies the
 * row template for each mail and calls InitData on the copy; a tap passes the stored mail to the
 * screen's ShowMail.
 */
using Engine.Assets;
using Engine.Graphics;
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;

namespace Game.Online;

/// <summary>One entry of the mail list: icon, title, content, the reward mark, the red dot and the age; a tap opens the mail.</summary>
public sealed class MailBoxItemController : Behaviour
{
    public Text? _title;
    public Text? _content;
    public Image? _icon;
    public Image? _iconRewards;
    public Text? _startTime;
    public GameObject? _notifIcon;
    public Button? _button;

    [NonSerialized] public MailBoxModel? _thisData;

    protected override void Start()
    {
        if (_button != null) _button.onClick.AddListener(Open);
    }

    private void Open()
    {
        // Does nothing when the row has no mail yet or the mail screen is gone.
        if (_thisData != null && MailBoxManager.Controller is { } screen && IsAliveRef(screen)) screen.ShowMail(_thisData);
    }

    public void InitData(MailBoxModel mail)
    {
        _thisData = mail;
        if (_title != null) _title.text = MailText.Show(mail.Title);
        if (_content != null) _content.text = MailText.Show(mail.Content);
        // The icon path ends in 1 for a read mail and 0 for an unread one.
        if (_icon != null) _icon.sprite = Resources.Load<Sprite>(MailBoxManager.MailBoxIconPath + (mail.IsRead ? "1" : "0"));
        if (_iconRewards != null) _iconRewards.gameObject.SetActive(!string.IsNullOrEmpty(mail.ResId));
        // A mail already read keeps its dot while it has a ResType and is not claimed.
        if (_notifIcon != null) _notifIcon.SetActive(!mail.IsRead || (!string.IsNullOrEmpty(mail.ResType) && !mail.IsClaimed));
        // A null age hides the label.
        string? age = MailText.Age(mail);
        if (_startTime != null)
        {
            _startTime.gameObject.SetActive(age != null);
            _startTime.text = age ?? "";
        }
    }
}

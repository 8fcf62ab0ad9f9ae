using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Tasks;
using Engine.Transforms;
using Engine.Tweens;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI.Screens;

namespace Game.Online;

/// <summary>The mail screen: the account's mails newest first, a refresh button and the detail view of one mail.</summary>
/// <remarks>The list follows "MailEvent_GetMailSuccess" only while the screen is enabled, so a closed screen never redraws.</remarks>
public sealed class MailBoxController : FeatureBaseController
{
    public const float DetailSeconds = 0.3f;
    public const float DimmerAlpha = 0.7f;

    public Image? _detailBoxBackground;
    public MailBoxDetailController? _detailBox;
    public GameObject? _mailItemTemplate;
    public Transform? _mailItemParent;
    public GameObject? _mailLoadingImage;
    public Button? _refreshButton;
    public GameObject? _emptyObject;

    [NonSerialized] private bool subscribed;

    protected override void Awake()
    {
        base.Awake();
        MailBoxManager.Controller = this;
        if (_refreshButton != null) _refreshButton.onClick.AddListener(Refresh);
        ShowLoading();
        MailBoxManager.IsPushData = false;
    }

    protected override void OnEnable()
    {
        if (subscribed) return;
        EngineContext.Current.Events.Subscribe(MailBoxManager.GetMailSuccessEvent, FillList);
        subscribed = true;
    }

    protected override void OnDisable()
    {
        if (!subscribed) return;
        EngineContext.Current.Events.Unsubscribe(MailBoxManager.GetMailSuccessEvent, FillList);
        subscribed = false;
    }

    protected override void Start()
    {
        base.Start();
        FillList();
    }

    /// <summary>Redraws the list from the manager's mails, newest first; mails of one time keep their order.</summary>
    public void FillList()
    {
        var mails = MailBoxManager.Mails;
        if (_emptyObject != null) _emptyObject.SetActive(mails.Count == 0);
        // OrderByDescending is a stable sort: mails of equal times keep the order the server gave them.
        MailBoxManager.Mails = mails.OrderByDescending(m => m.CreatedTime).ToList();
        if (_mailItemParent != null && _mailItemTemplate != null)
        {
            for (int i = _mailItemParent.childCount - 1; i >= 0; i--) Destroy(_mailItemParent.GetChild(i).gameObject);
            int index = 0;
            foreach (var mail in MailBoxManager.Mails)
            {
                var entry = Instantiate(_mailItemTemplate, _mailItemParent);
                entry.name = MailBoxTemplate.ItemName + index++;
                entry.transform.localPosition = Vector3.Zero;
                entry.SetActive(true);
                entry.GetComponent<MailBoxItemController>()?.InitData(mail);
            }
        }
        ShowLoading();
    }

    private void ShowLoading()
    {
        if (_mailLoadingImage != null) _mailLoadingImage.SetActive(MailBoxManager.IsGettingMails);
    }

    private void Refresh()
    {
        MailBoxManager.GetMails(true).Forget();
        ShowLoading();
    }

    /// <summary>Opens <paramref name="mail"/> in the detail view over a dimmer; touch waits for the pop to end.</summary>
    public void ShowMail(MailBoxModel mail)
    {
        if (_detailBox == null) return;
        if (_detailBoxBackground != null)
        {
            _detailBoxBackground.gameObject.SetActive(true);
            _detailBoxBackground.DOKill();
            _detailBoxBackground.DOFade(DimmerAlpha, DetailSeconds).SetUpdate(true);
        }
        UIManager.EnableTouch(false);
        var box = _detailBox.gameObject;
        box.SetActive(true);
        _detailBox.InitData(mail);
        box.transform.DOKill();
        box.transform.DOScale(1f, DetailSeconds).SetEase(Ease.OutBack).SetUpdate(true).OnComplete(() => UIManager.EnableTouch(true));
    }

    public bool IsDetailShown => _detailBox != null && _detailBox.gameObject.activeSelf;

    /// <summary>Closes the detail view and its dimmer; touch waits for the shrink to end.</summary>
    public void HideDetail()
    {
        if (_detailBox == null) return;
        UIManager.EnableTouch(false);
        if (_detailBoxBackground != null)
        {
            _detailBoxBackground.DOKill();
            _detailBoxBackground.DOFade(0f, DetailSeconds).SetUpdate(true);
        }
        var box = _detailBox.gameObject;
        box.transform.DOKill();
        box.transform.DOScale(0f, DetailSeconds).SetEase(Ease.InBack).SetUpdate(true).OnComplete(() =>
        {
            UIManager.EnableTouch(true);
            if (IsAliveRef(box)) box.SetActive(false);
            if (_detailBoxBackground != null && IsAliveRef(_detailBoxBackground)) _detailBoxBackground.gameObject.SetActive(false);
        });
    }

    public override void CloseMe(Action? completeAction = null)
    {
        if (IsClosing) return;
        EngineContext.Current.Events.Emit(MailBoxManager.NotifEvent);
        base.CloseMe(completeAction);
        if (ProfileManager.IsLogon && MailBoxManager.IsPushData)
            PlayerDataSyncManager.PushPlayerData(true, null, null, false, true, null, false).Forget();
    }

    /// <summary>The back key closes an open mail first and leaves the screen open.</summary>
    public override bool CloseWithBackKey()
    {
        if (IsDetailShown)
        {
            HideDetail();
            return false;
        }
        return base.CloseWithBackKey();
    }

    protected override void OnDestroy()
    {
        if (_detailBox != null) _detailBox.transform.DOKill();
        if (_detailBoxBackground != null) _detailBoxBackground.DOKill();
        base.OnDestroy();
    }
}

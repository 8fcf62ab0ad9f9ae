using Engine.Objects;
using Engine.Tweens;
using Engine.UI;
using Game.Core.UI.Screens;

namespace Game.Online.Chat;

/// <summary>The chat popup over home: fades the panel in and out, with touch held off while it fades.</summary>
public sealed class ChatBoxGroupController : Behaviour
{
    public const float FadeSeconds = 0.3f;

    public CanvasGroup? _chatBoxPopup;

    private Tween fade;
    private bool fading;

    public bool IsOpen => _chatBoxPopup != null && _chatBoxPopup.gameObject.activeSelf;

    protected override void Start()
    {
        // An open asked for before the first frame stands.
        if (_chatBoxPopup == null || fading) return;
        _chatBoxPopup.gameObject.SetActive(false);
        _chatBoxPopup.alpha = 0;
    }

    public void OnOpenPopup()
    {
        if (_chatBoxPopup == null) return;
        if (fading) fade.Kill();
        fading = true;
        UIManager.EnableTouch(false);
        _chatBoxPopup.gameObject.SetActive(true);
        fade = _chatBoxPopup.DOFade(1f, FadeSeconds).SetUpdate(true).OnComplete(AllowTouch);
    }

    public void OnClosePopup()
    {
        if (_chatBoxPopup == null) return;
        if (fading) fade.Kill();
        fading = true;
        UIManager.EnableTouch(false);
        fade = _chatBoxPopup.DOFade(0f, FadeSeconds).SetUpdate(true).OnComplete(Hide);
    }

    private void AllowTouch()
    {
        fading = false;
        UIManager.EnableTouch(true);
    }

    private void Hide()
    {
        AllowTouch();
        if (_chatBoxPopup != null) _chatBoxPopup.gameObject.SetActive(false);
    }

    // A home left mid-fade must not leave every screen without touch.
    protected override void OnDestroy()
    {
        if (!fading) return;
        fade.Kill();
        fading = false;
        UIManager.EnableTouch(true);
    }
}

using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Engine.Tweens;
using Engine.UI;

namespace Game.Core.UI.Overlay;

/// <summary>A toast: pops in, rises and fades out on unscaled time, then removes itself.</summary>
public sealed class SimpleMessageController : Behaviour
{
    private const float PopSeconds = 0.3f;
    private const float RiseSeconds = 2f;
    private const float FadeSeconds = 0.2f;
    private const float StartY = 300f;
    private const float EndY = 600f;

    public Text? _messageText;
    public Image? _background;
    [NonSerialized] private RectTransform? _thisRectTransform;

    protected override void Awake()
    {
        _thisRectTransform = transform as RectTransform;
        transform.localScale = Vector3.Zero;
    }

    /// <summary>Shows <paramref name="text"/> as it stands.</summary>
    public void InitData(string text)
    {
        if (_messageText != null) _messageText.text = text;
    }

    /// <summary>Shows the localized text of <paramref name="key"/> in the common texts.</summary>
    public void InitTextLocalize(string key) => InitData(GameSystems.Localize(key));

    protected override void OnEnable()
    {
        transform.localPosition = new Vector3(0, StartY, 0);
        transform.DOScale(1f, PopSeconds).SetEase(Ease.OutBack).SetUpdate(true);
        if (_thisRectTransform != null)
            _thisRectTransform.DOAnchorPosY(EndY, RiseSeconds).SetUpdate(true).OnComplete(FadeOut);
    }

    private void FadeOut()
    {
        _messageText?.DOFade(0f, FadeSeconds).SetUpdate(true);
        // A faded toast is gone for good: it is destroyed rather than left transparent under the overlay.
        if (_background != null) _background.DOFade(0f, FadeSeconds).SetUpdate(true).OnComplete(Remove);
        else Remove();
    }

    private void Remove()
    {
        if (this) Destroy(gameObject);
    }

    protected override void OnDisable()
    {
        transform.DOKill();
        _thisRectTransform?.DOKill();
        if (_background != null)
        {
            _background.DOKill();
            var c = _background.color;
            c.a = 0.5f;
            _background.color = c;
        }
        if (_messageText != null)
        {
            _messageText.DOKill();
            var c = _messageText.color;
            c.a = 1f;
            _messageText.color = c;
        }
        transform.localScale = Vector3.Zero;
    }
}

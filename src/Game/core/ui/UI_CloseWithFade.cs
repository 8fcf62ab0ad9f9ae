using Engine.Objects;
using Engine.Tweens;
using Engine.UI;
using Engine.UI.Controls;

namespace Game.Core.UI;

/// <summary>A close button that fades its panel out, hides it, and leaves it opaque for the next time it is shown.</summary>
/// <remarks>
/// The fade runs on unscaled time like every interface animation, so a panel closed while the game is paused still
/// goes away. Pressing again while it fades starts the fade over from where it is.
/// </remarks>
public class UI_CloseWithFade : Behaviour
{
    /// <summary>Seconds the panel takes to fade out.</summary>
    public const float FadeSeconds = 0.3f;

    public Button? _closeButton;

    public CanvasGroup? _canvasGrp;

    [NonSerialized] private Action? close;

    protected override void Start()
    {
        if (_closeButton == null) _closeButton = GetComponent<Button>();
        if (_canvasGrp == null) _canvasGrp = GetComponent<CanvasGroup>();
        if (_closeButton == null) return;
        close = Close;
        _closeButton.onClick.AddListener(close);
    }

    protected override void OnDestroy()
    {
        if (_closeButton != null && close != null) _closeButton.onClick.RemoveListener(close);
    }

    /// <summary>Fades the panel out; once it is transparent, hides it and makes it opaque again.</summary>
    public void Close()
    {
        var group = _canvasGrp;
        if (group == null) return;
        group.DOKill();
        group.DOFade(0f, FadeSeconds)
            .SetUpdate(true)
            .OnComplete(() =>
            {
                group.gameObject.SetActive(false);
                group.alpha = 1f;
            });
    }
}

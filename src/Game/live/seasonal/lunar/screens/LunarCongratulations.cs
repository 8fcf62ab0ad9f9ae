/*
 * Steps through numbered wishes in the tree's bubble. Enabling the component shows the current
 * wish and starts a coroutine that advances it after each wait; a tap advances it too. Both routes
 * go through LogicCountDown, which moves the shared index and redraws the text. The index is not
 * reset on enable, so a bubble shown again resumes at its last wish.
 */
using System.Collections;
using System.Globalization;
using System.Numerics;
using Engine.Objects;
using Engine.Tasks;
using Engine.Transforms;
using Engine.Tweens;
using Engine.UI;
using Engine.UI.Controls;
using Game.Core.UI;
using Game.Core.UI.Screens;
using Game.Data.Texts;

namespace Game.Live.Seasonal.Lunar.Screens;

/// <summary>The tree's speech bubble: the next of ten wishes every <see cref="timeChangeText"/> seconds of game time while shown, and on a tap, which shakes the tree.</summary>
public sealed class LunarCongratulations : Behaviour
{
    public const string KeyFormat = "lunar_congratulations_{0}";
    public const int Messages = 10;

    public Button? _lunarTreeButton;
    public Text? _bubbleText;
    public Transform? _shakeAnimation;
    public float timeChangeText = 15;

    [NonSerialized] public int i = 1;

    protected override void Awake() => _lunarTreeButton?.onClick.AddListener(OnTap);

    protected override void OnEnable()
    {
        Show();
        StartCoroutine(Cycle());
    }

    protected override void OnDestroy() => _shakeAnimation?.DOKill();

    private void OnTap()
    {
        UIManager.EnableTouch(false);
        if (_shakeAnimation != null)
        {
            // Completing a running punch first restores the scale, so quick taps do not add up
            // their distortions.
            _shakeAnimation.DOKill(true);
            _shakeAnimation.DOPunchScale(new Vector3(0.08f, -0.06f, 0), 0.5f);
        }
        LogicCountDown();
        UIManager.EnableTouch(true);
    }

    private IEnumerator Cycle()
    {
        var wait = new WaitForSeconds(timeChangeText);
        while (true)
        {
            yield return wait;
            LogicCountDown();
        }
    }

    /// <summary>The next wish: 2, 3, … 10, then 1 again.</summary>
    public void LogicCountDown()
    {
        // At 9 this gives 9 % 10 + 1 = 10, and at 10 it gives 0 + 1 = 1, so zero is never reached.
        i = i % Messages + 1;
        Show();
    }

    private void Show()
    {
        if (_bubbleText != null)
            _bubbleText.text = GameSystems.Localize(string.Format(CultureInfo.InvariantCulture, KeyFormat, i), LocalizeCategory.Common);
    }
}

using Engine.Objects;
using Engine.Tweens;
using Engine.UI.Controls;
using CosmeticRandom = Engine.Randomness.Random;

namespace Game.Modes.Travel.Replay;

/// <summary>
/// One wave of the travel strip: a slider that fills while the wave is walked, start and end markers (interactable
/// once reached; the end marker only on the last wave) and the icon of what the wave met.
/// </summary>
public sealed class TravelProgressItemController : Behaviour
{
    public const int NoEventIcon = 0;

    public Slider? _slider;
    public Button? _startPoint;
    public Button? _endPoint;

    /// <summary>0 no event, 1 NPC, 2 gacha machine, 3 spin wheel.</summary>
    public GameObject?[] _eventIcons = Array.Empty<GameObject?>();

    [NonSerialized] public TravelVisualModel? _thisData;
    [NonSerialized] public bool _isLastWave;
    [NonSerialized] private Tween fill;

    public TravelVisualModel? GetData() => _thisData;

    public void InitData(TravelVisualModel? data, bool isLastWave)
    {
        fill.Kill();
        _thisData = data;
        _isLastWave = isLastWave;
        if (_slider != null)
        {
            _slider.minValue = 0;
            _slider.maxValue = 1;
            _slider.SetValueWithoutNotify(0);
        }
        if (_startPoint != null) _startPoint.interactable = false;
        if (_endPoint != null)
        {
            _endPoint.interactable = false;
            _endPoint.gameObject.SetActive(isLastWave);
        }
        ShowIcon(NoEventIcon);
    }

    /// <summary>Shows what the wave met and fills the slider over the wave's share of the travel time, then ends the wave.</summary>
    public void StartWave(TravelController travel)
    {
        ShowIcon(NoEventIcon);
        if (_thisData != null)
        {
            ShowIcon((int)_thisData.Event);
            if (_thisData.IsClaimedGachaProgress) travel.ShowEventGachaProgress();
        }
        else
        {
            travel.ChangeTravelAnim(CosmeticRandom.Cosmetic.Range(TravelController.EncounterFirstState, TravelController.EncounterLastState + 1));
        }
        if (_startPoint != null) _startPoint.interactable = true;
        float seconds = travel.WaveSeconds;
        if (_slider == null)
        {
            Game.Core.Util.Utils.DelayMethod(this, seconds, () => EndWave(travel));
            return;
        }
        fill = _slider.DOValue(1f, seconds).SetEase(Ease.Linear).OnComplete(() => EndWave(travel));
    }

    /// <summary>The end marker lights on the last wave; the screen moves to the next wave (or the end), and the journey ends after the last.</summary>
    public void EndWave(TravelController travel)
    {
        if (_endPoint != null && _endPoint.gameObject.activeSelf) _endPoint.interactable = true;
        travel.NextWave();
        if (_isLastWave) travel.ChangeTravelAnim(TravelController.StateEnd);
    }

    private void ShowIcon(int index)
    {
        for (int i = 0; i < _eventIcons.Length; i++) _eventIcons[i]?.SetActive(i == index);
    }
}

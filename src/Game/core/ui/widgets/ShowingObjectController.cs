using System.Numerics;
using Engine.Logging;
using Engine.Objects;
using Engine.Tasks;
using Engine.Tweens;
using Engine.UI;
using Game.Core.Util;

namespace Game.Core.UI.Widgets;

/// <summary>
/// Plays a staged animation over a container's elements: one after another, each a fixed delay after the
/// previous, by scaling, moving, sliding or fading; played backwards it hides them.
/// </summary>
/// <remarks>
/// <para>Things to be aware of:</para>
/// <list type="bullet">
/// <item>Nothing stops a running play when another starts: two plays may drive the same elements at once.</item>
/// <item><c>_toPos</c> and <c>_movePixel</c> are index-aligned with <c>_gameObjectList</c>; a missing entry ends the play with an error.</item>
/// <item>Destroying the component cancels every pending wait; tweens already started run on.</item>
/// </list>
/// </remarks>
public class ShowingObjectController : Behaviour
{
    public enum ApperTypes
    {
        Awake = 0,
        OnEnable = 1,
        Calling = 2,
    }

    public enum AnimTypes
    {
        Scale = 0,
        MovePos = 1,
        Fade = 2,
        MoveToHorizontal = 3,
        MoveToVertical = 4,
    }

    public bool InitChildObjectLater;
    public bool InitChildObjectWithOnEnable;
    public float DelayTimeInitChildObject;
    public bool isShowFx;
    public float delayShowFx;
    public List<GameObject> _gameObjectList = new();
    public List<Image> _imageList = new();
    public Ease _tweenType = Ease.OutBack;
    public float _delayTimeStart;
    public float _delayTimeBetween = 0.05f;
    public float _duration = 0.3f;
    public float _fadeMin;
    public float _fadeMax = 1f;
    public bool _isRefreshChildBeforeActive;
    public bool _isRealTime;
    public ApperTypes ApperType = ApperTypes.Awake;
    public AnimTypes AnimType = AnimTypes.Scale;
    public Vector3 _fromScale = Vector3.Zero;
    public Vector3 _toScale = Vector3.One;
    public List<Vector3> _toPos = new();
    public List<float> _movePixel = new();

    [NonSerialized] public List<Vector3> _fromPosCached = new();
    [NonSerialized] public bool _isCacheObjects;
    [NonSerialized] private CancellationTokenSource _cancelToken = new();

    protected override void Awake() => CreationStep();

    protected override void OnEnable() => EnableStep();

    protected override void OnDestroy() => _cancelToken.Cancel();

    /// <summary>Starts one play without waiting for it; <paramref name="isReveser"/> plays the hiding direction.</summary>
    public void Active(bool isReveser = false) => StartAction(isReveser).Forget();

    /// <summary>Rebuilds the element list from the children, resets the starting state and plays.</summary>
    public void ReActive(bool isReveser = false)
    {
        _isCacheObjects = false;
        InitCustomListObject();
        SetupDefaultValue();
        Active(isReveser);
    }

    /// <summary>Builds the element list from the direct children that are not already listed.</summary>
    public void InitCustomListObject()
    {
        if (_isCacheObjects) return;
        var built = new List<GameObject>();
        var t = transform;
        for (int i = 0; i < t.childCount; i++)
        {
            var child = t.GetChild(i).gameObject;
            if (child != null && !_gameObjectList.Contains(child)) built.Add(child);
        }
        _gameObjectList = built;
        _isCacheObjects = true;
        if (ApperType == ApperTypes.OnEnable) EnableStep();
        else if (ApperType == ApperTypes.Awake) CreationStep();
    }

    /// <summary>The enable step: the late list build (when asked for on enable) and the play of <see cref="ApperTypes.OnEnable"/>.</summary>
    public void EnableStep()
    {
        if (InitChildObjectLater && InitChildObjectWithOnEnable) BuildListLater();
        if (ApperType == ApperTypes.OnEnable)
        {
            SetupDefaultValue();
            Active();
        }
    }

    /// <summary>Replaces the slide distances with the given list itself.</summary>
    public void SetMovePixel(List<float> movePixel) => _movePixel = movePixel;

    public void SetDuration(float duration) => _duration = duration;

    private void CreationStep()
    {
        if (ApperType == ApperTypes.Awake)
        {
            SetupDefaultValue();
            Active();
        }
        else if (ApperType == ApperTypes.Calling)
        {
            SetupDefaultValue();
        }
        if (AnimType is AnimTypes.MovePos or AnimTypes.MoveToHorizontal or AnimTypes.MoveToVertical) RefreshChildObject();
        if (InitChildObjectLater && !InitChildObjectWithOnEnable) BuildListLater();
    }

    private void BuildListLater()
    {
        if (_isCacheObjects) return;
        if (DelayTimeInitChildObject > 0) Utils.DelayRealTimeMethod(this, DelayTimeInitChildObject, InitCustomListObject);
        else InitCustomListObject();
    }

    internal void SetupDefaultValue()
    {
        if (AnimType != AnimTypes.Scale) return;
        foreach (var element in _gameObjectList)
            if (element != null) element.transform.localScale = _fromScale;
    }

    internal void RefreshChildObject()
    {
        var positions = new List<Vector3>(_gameObjectList.Count);
        foreach (var element in _gameObjectList)
            positions.Add(element != null ? element.transform.localPosition : Vector3.Zero);
        _fromPosCached = positions;
    }

    /// <summary>One play; ends after the wait of the last element, quietly when the component is destroyed.</summary>
    internal async Task StartAction(bool isRevese)
    {
        var token = _cancelToken.Token;
        try
        {
            await Wait(_delayTimeStart, token);
            if (_isRefreshChildBeforeActive) RefreshChildObject();
            if (AnimType == AnimTypes.Fade) await PlayFades(isRevese, token);
            else await PlayObjects(isRevese, token);
        }
        catch (OperationCanceledException)
        {
            // The container went away mid-play; what already started runs on by itself.
        }
    }

    private async Task PlayObjects(bool reverse, CancellationToken token)
    {
        var elements = _gameObjectList;
        for (int i = 0; i < elements.Count; i++)
        {
            var element = elements[i];
            if (AnimType == AnimTypes.Scale)
            {
                if (element == null) continue;
                TriggerFx(element);
                element.SetActive(true);
                Timed(element.transform.DOScale(reverse ? _fromScale : _toScale, _duration));
                await Wait(_delayTimeBetween, token);
                if (reverse && element != null) element.SetActive(false);
                continue;
            }
            if (!CanMove(element, i)) return;
            var t = element.transform;
            if (AnimType == AnimTypes.MovePos)
            {
                TriggerFx(element);
                t.localPosition = reverse ? _toPos[i] : _fromPosCached[i];
                Timed(t.DOLocalMove(reverse ? _fromPosCached[i] : _toPos[i], _duration));
            }
            else
            {
                Slide(t, i, reverse, AnimType == AnimTypes.MoveToVertical);
            }
            await Wait(_delayTimeBetween, token);
        }
    }

    private void Slide(Engine.Transforms.Transform t, int i, bool reverse, bool vertical)
    {
        float d = _movePixel[i];
        if (!reverse) t.localPosition = _fromPosCached[i];
        float from = vertical ? t.localPosition.Y : t.localPosition.X;
        if (reverse)
        {
            // Jump the far side first, then travel back past the start: the hide mirrors the show.
            var jump = vertical ? t.DOLocalMoveY(from + d, 0) : t.DOLocalMoveX(from + d, 0);
            jump.SetUpdate(true);
        }
        float target = reverse ? from - d : from + d;
        Timed(vertical ? t.DOLocalMoveY(target, _duration) : t.DOLocalMoveX(target, _duration));
    }

    private bool CanMove(GameObject? element, int i)
    {
        bool slide = AnimType != AnimTypes.MovePos;
        if (element != null && i < _fromPosCached.Count && (slide ? i < _movePixel.Count : i < _toPos.Count)) return true;
        Debug.LogError($"{gameObject.name}: the staged show has no element or no {(slide ? "slide distance" : "target position")} at index {i}; the play stops there.");
        return false;
    }

    private async Task PlayFades(bool reverse, CancellationToken token)
    {
        var images = _imageList;
        for (int i = 0; i < images.Count; i++)
        {
            var image = images[i];
            if (image == null)
            {
                Debug.LogError($"{gameObject.name}: the staged show's image at index {i} no longer exists; the play stops there.");
                return;
            }
            TriggerFx(image.gameObject);
            image.DOFade(reverse ? _fadeMax : _fadeMin, 0).SetUpdate(true);
            Timed(image.DOFade(reverse ? _fadeMin : _fadeMax, _duration));
            await Wait(_delayTimeBetween, token);
        }
    }

    private void Timed(Tween tween) => tween.SetEase(_tweenType).SetUpdate(_isRealTime);

    private void TriggerFx(GameObject element)
    {
        if (!isShowFx) return;
        Utils.DelayMethod(this, delayShowFx, () =>
        {
            if (!isShowFx || element == null) return;
            element.GetComponent<IExecute>()?.Execute();
        });
    }

    private Task Wait(float seconds, CancellationToken token) =>
        GameTask.Delay(Utils.ToMiliseconds(seconds), _isRealTime ? DelayType.UnscaledDeltaTime : DelayType.DeltaTime, token);
}

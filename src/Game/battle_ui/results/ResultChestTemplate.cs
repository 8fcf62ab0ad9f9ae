using System.Numerics;
using Engine.Graphics;
using Engine.Objects;
using Engine.Rendering.Animation;
using Engine.Transforms;
using Engine.UI;
using Game.Data.Config;

namespace Game.BattleUI.Results;

/// <summary>The chest of a run's result: shut until the screen restarts its animator (enable and rebind), then it shakes,
/// springs open and shows its gold, on real time, so it still plays while the battle behind stands still.</summary>
public static class ResultChestTemplate
{
    public const string Name = "Chest";
    public const string OpenClip = "open";
    /// <summary>The part of the clip spent shaking before the lid springs open.</summary>
    public const float ShakeShare = 0.55f;

    private const float ShakeOffset = 10f;
    private const float ShakeTurns = 5f;
    private const float PopScale = 0.25f;

    /// <summary>An animated chest of <paramref name="size"/> at <paramref name="at"/> of <paramref name="parent"/>, its animator off
    /// until a claim restarts it; <paramref name="seconds"/> is the opening's length.</summary>
    public static Animator Build(Transform parent, Vector2 size, Vector2 at, float seconds)
    {
        var go = GameObject.CreateUI(Name, parent);
        var rect = (RectTransform)go.transform;
        rect.sizeDelta = size;
        rect.anchoredPosition = at;
        var image = go.AddComponent<Image>();
        image.raycastTarget = false;
        var shut = ResLoader.Load<Sprite>(BattleRewardArt.ChestPath);
        var open = ResLoader.Load<Sprite>(BattleRewardArt.ChestOpenPath);
        image.sprite = shut;

        var clip = new AnimatorClip(OpenClip, seconds, loop: false, [new AnimatorEvent(seconds, AnimatorEventKind.End)])
        {
            Apply = (transform, fraction) => Pose(transform, at, fraction, shut, open),
        };
        var animator = go.AddComponent<Animator>();
        animator.useUnscaledTime = true;
        animator.runtimeAnimatorController = new AnimatorController(Name).AddState(0, clip);
        animator.enabled = false;
        return animator;
    }

    /// <summary>The chest at <paramref name="fraction"/> of its opening: shaking in place, then open with a short swell that settles.</summary>
    public static void Pose(Transform transform, Vector2 rest, float fraction, Sprite? shut, Sprite? open)
    {
        var rect = (RectTransform)transform;
        bool opened = fraction >= ShakeShare;
        if (transform.gameObject.GetComponent<Image>() is { } image) image.sprite = opened ? open : shut;
        if (!opened)
        {
            float swing = MathF.Sin(fraction / ShakeShare * ShakeTurns * 2f * MathF.PI) * ShakeOffset * (fraction / ShakeShare);
            rect.anchoredPosition = rest + new Vector2(swing, 0);
            rect.localScale = Vector3.One;
            return;
        }
        float after = (fraction - ShakeShare) / (1f - ShakeShare);
        float swell = 1f + PopScale * MathF.Sin(MathF.Min(1f, after) * MathF.PI);
        rect.anchoredPosition = rest;
        rect.localScale = new Vector3(swell, swell, 1f);
    }
}

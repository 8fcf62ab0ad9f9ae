using System.Numerics;
using Engine.Objects;
using Engine.Transforms;
using Game.Core.UI.Widgets;
using Game.Data.Rewards;

namespace Game.Economy.Purchase.Widgets;

/// <summary>The row of reward icons inside a pack: one icon per reward, reused between draws, hidden for an amount of 0 or beyond the list.</summary>
public class RewardsShopView : Behaviour
{
    public IconView? iconTemplate;
    public Transform? rewardAnchor;
    public bool isInitWithScaleZero;

    [NonSerialized] private readonly List<IconView> icons = new();

    /// <summary>The icon views made so far, shown or not.</summary>
    public IReadOnlyList<IconView> Icons => icons;

    public void InitOrUpdateView(IReadOnlyList<Resource> rewards, bool isShowProgress = false)
    {
        if (iconTemplate == null) return;
        var anchor = rewardAnchor ?? transform;
        for (int i = 0; i < rewards.Count; i++)
        {
            if (i == icons.Count)
            {
                var made = EngineObject.Instantiate(iconTemplate.gameObject, anchor);
                made.name = "Reward" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
                icons.Add(made.GetComponent<IconView>()!);
            }
            var icon = icons[i];
            icon.SetData(rewards[i]);
            icon.gameObject.SetActive(rewards[i].resNumber > 0);
            if (isInitWithScaleZero) icon.transform.localScale = Vector3.Zero;
        }
        for (int i = rewards.Count; i < icons.Count; i++) icons[i].gameObject.SetActive(false);
    }
}

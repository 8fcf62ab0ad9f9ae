using Engine.Objects;
using Engine.UI;
using Game.Core.Time;
using Game.Core.UI;
using Game.Core.Util;
using Game.Data.Texts;

namespace Game.Economy.Shop.Screens;

/// <summary>The shop's header: the hero's coin bonus and, each real second while shown, the time until the scrolls reshuffle at UTC midnight.</summary>
public sealed class ResourcePackController : Behaviour
{
    public const string TotalCoinBonusKey = "total_coin_bonus";
    public const string ScrollReshuffleKey = "scroll_reshuffle_in";
    public const string BonusColor = "#60FF00";

    public Text? textTotalCoinBonus;
    public Text? textTimeReshuffle;

    [NonSerialized] private float sinceTick;

    protected override void OnEnable()
    {
        if (textTotalCoinBonus != null)
        {
            string percent = (ShopService.GetTotalPercentBonusCoin() * 100).ToString(System.Globalization.CultureInfo.CurrentCulture) + "%";
            textTotalCoinBonus.text = Format(GameSystems.Localize(TotalCoinBonusKey, LocalizeCategory.Shop), Utils.ChangeColorArticle(BonusColor, percent));
        }
        Tick();
    }

    protected override void Update()
    {
        sinceTick += Engine.Timing.Time.unscaledDeltaTime;
        if (sinceTick < 1f) return;
        sinceTick -= 1f;
        Tick();
    }

    private void Tick()
    {
        if (textTimeReshuffle == null) return;
        textTimeReshuffle.text = GameSystems.Localize(ScrollReshuffleKey, LocalizeCategory.Shop) + " " +
            TimeManager.GetRemainingTimeToString(TimeManager.GetNextDayTime() - TimeManager.GetNow());
    }

    // A text whose translation lost its placeholder still shows the bonus after it.
    private static string Format(string format, string value) =>
        format.Contains("{0}", StringComparison.Ordinal) ? format.Replace("{0}", value, StringComparison.Ordinal) : format + " " + value;
}

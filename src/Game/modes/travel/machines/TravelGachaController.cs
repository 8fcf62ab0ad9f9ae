using System.Globalization;
using Engine.Graphics;
using Engine.Logging;
using Engine.Rendering.Animation;
using Engine.UI;
using Game.Core.UI.Screens;
using Game.Data.Config;
using Game.Data.Config.Holders;
using Game.Shell.Sound;
using CosmeticRandom = Engine.Randomness.Random;

namespace Game.Modes.Travel.Machines;

/// <summary>
/// The three-reel machine a gacha wave meets: the reels stop one by one on the wave's outcome (two equal symbols
/// and a different third for the near miss, id 1; a line of three otherwise), the coins the wave added show, then
/// the reward popup; the screen closes with the popup or after <see cref="CloseSeconds"/>. It grants nothing.
/// </summary>
/// <remarks>
/// The machine's clips drive it: ids 100 to 102 stop the reels, 0 shows the coins, 1 ends. The ids are registered
/// once per screen, so a screen shown again for a later wave does not run each step twice.
/// </remarks>
public sealed class TravelGachaController : FeatureBaseController
{
    public const int NearMissId = 1;
    public const int PremiumStateBonus = 2;
    public const float CloseSeconds = 2f;
    public const int EventReel1 = 100, EventCoins = 0, EventEnd = 1;
    public const float ReelFlickerSeconds = 0.08f;

    public Animator? _gachaAnim;
    public AnimationEventHandle? _animEventHandle;
    public RawImage?[] _resultImages = new RawImage?[3];
    public List<Sprite?> _allSprites = new();
    public Text? _coinText;

    [NonSerialized] public TravelVisualModel? _thisData;
    [NonSerialized] public readonly int[] _resultIndices = new int[3];
    [NonSerialized] private int reelsStopped = 3;
    [NonSerialized] private float flicker;
    [NonSerialized] private bool registered;

    private static TravelSoundConfig? Sound => DataManager.TravelSound;

    public override void LoadData(object data)
    {
        if (data is not TravelVisualModel wave) return;
        SoundManager.PlaySound(Sound?.GachaCasinoRoll);
        Register();
        base.LoadData(data);
        _thisData = wave;
        _coinText?.gameObject.SetActive(false);
        _gachaAnim?.SetInteger(Animator.StateParameter, AnimState(wave, TravelManager.IsPremiumUnlocked()));
        PickReels(wave.EventId, _allSprites.Count, _resultIndices, CosmeticRandom.Cosmetic);
        reelsStopped = 0;
    }

    /// <summary>The machine's state: 0 for the near miss, 1 otherwise, 2 more with premium.</summary>
    public static int AnimState(TravelVisualModel wave, bool premium) => (wave.EventId == NearMissId ? 0 : 1) + (premium ? PremiumStateBonus : 0);

    /// <summary>
    /// The symbols of the three reels: one drawn for all three, except that the near miss draws the third among the
    /// other symbols. With a single symbol the near miss cannot show and all three match (logged).
    /// </summary>
    public static void PickReels(int eventId, int symbols, int[] reels, Engine.Randomness.RandomSource random)
    {
        if (symbols <= 0)
        {
            Array.Clear(reels);
            return;
        }
        int c = random.Range(0, symbols);
        reels[0] = reels[1] = reels[2] = c;
        if (eventId != NearMissId) return;
        if (symbols == 1)
        {
            Debug.LogWarning("The travel machine has one reel symbol; its near miss shows a line of three.");
            return;
        }
        int other = random.Range(0, symbols - 1);
        reels[2] = other >= c ? other + 1 : other;
    }

    private void Register()
    {
        if (registered || _animEventHandle is not { } handle) return;
        registered = true;
        handle.RegisterAnimAction(EventReel1, () => StopReel(0, Sound?.GachaCasinoRollSlot1));
        handle.RegisterAnimAction(EventReel1 + 1, () => StopReel(1, Sound?.GachaCasinoRollSlot2));
        handle.RegisterAnimAction(EventReel1 + 2, () => StopReel(2, Sound?.GachaCasinoRollSlot3));
        handle.RegisterAnimAction(EventCoins, ShowCoins);
        handle.RegisterAnimAction(EventEnd, EndGacha);
    }

    private void StopReel(int reel, string? sound)
    {
        SoundManager.PlaySound(sound);
        reelsStopped = Math.Max(reelsStopped, reel + 1);
        ShowReel(reel, _resultIndices[reel]);
    }

    private void ShowCoins()
    {
        SoundManager.PlaySound(Sound?.GachaCasinoEndRoll);
        if (_coinText == null || _thisData == null) return;
        _coinText.text = _thisData.CoinBonus.ToString("n0", CultureInfo.CurrentCulture);
        _coinText.gameObject.SetActive(true);
    }

    /// <summary>The popup with the wave's coins (shown only: the run granted them); the screen closes with it or after two seconds.</summary>
    public void EndGacha()
    {
        for (int i = reelsStopped; i < 3; i++) ShowReel(i, _resultIndices[i]);
        reelsStopped = 3;
        TravelMachineClose.ShowCoinsThenClose(this, _thisData?.CoinBonus ?? 0, CloseSeconds);
    }

    /// <summary>Reels still turning change symbol every few hundredths of a second.</summary>
    protected override void Update()
    {
        if (reelsStopped >= 3 || _allSprites.Count == 0) return;
        flicker += Engine.Timing.Time.deltaTime;
        if (flicker < ReelFlickerSeconds) return;
        flicker = 0;
        for (int i = reelsStopped; i < 3; i++) ShowReel(i, CosmeticRandom.Cosmetic.Range(0, _allSprites.Count));
    }

    private void ShowReel(int reel, int symbol)
    {
        if (_resultImages.ElementAtOrDefault(reel) is { } image && symbol < _allSprites.Count) image.texture = _allSprites[symbol];
    }
}

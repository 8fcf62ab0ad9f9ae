/*
 * Assembles the slot machine screen that TravelGachaController drives. Build fills the
 * controller's reel images, symbol sprites, coin label, animator and event handle. The controller
 * starts the animator when a wave is loaded, and the clips' events come back through the handle to
 * stop the reels, show the coins and end the screen. Nothing here picks a result.
 */
using System.Globalization;
using System.Numerics;
using Engine.Assets;
using Engine.Graphics;
using Engine.Maths;
using Engine.Objects;
using Engine.Rendering.Animation;
using Engine.Transforms;
using Engine.UI;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using Game.Core.UI.Widgets;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Modes.Travel.Machines;

/// <summary>Builds "screen_travel_gacha": a cabinet with three reels "Reel0" to "Reel2", the coins "Coins" and the machine's animator "Machine".</summary>
public static class TravelGachaTemplate
{
    public static readonly string Name = UIManager.TemplateName(Features.TravelGacha);
    public const string Animator = "Animators/TravelGachaMachine";
    public const string MachineName = "Machine";
    public const string ReelPrefix = "Reel";
    public const string CoinsName = "Coins";
    public const string TitleKey = "travelgacha";

    private static readonly Vector2 PanelSize = new(860, 900);
    private static readonly Color Cabinet = new(0.78f, 0.2f, 0.24f, 1f);
    private static readonly Color Gold = new(0.98f, 0.8f, 0.25f, 1f);

    public static void Register(TemplateRegistry templates) => templates.Register(Name, Build);

    public static GameObject Build()
    {
        var root = UiStyle.ScreenRoot(Name);
        UiStyle.DimmedBackdrop(root.transform, alpha: 0.7f);
        var (panel, title) = UiStyle.TitledPanel(root.transform, "Panel", PanelSize, "Travel Gacha");
        LocalizeHelper.Attach(title, TitleKey);
        var controller = root.AddComponent<TravelGachaController>();
        controller.FeatureType = Features.TravelGacha;
        controller.MainUI = panel;

        var cabinet = UiStyle.RoundedBox(panel, "Cabinet", new Vector2(700, 460), Cabinet);
        cabinet.anchoredPosition = new Vector2(0, 20);
        var sign = UiStyle.RoundedBox(cabinet, "Sign", new Vector2(520, 80), Gold);
        sign.anchoredPosition = new Vector2(0, 180);
        for (int i = 0; i < 3; i++)
        {
            var window = UiStyle.RoundedBox(cabinet, "Window" + i.ToString(CultureInfo.InvariantCulture), new Vector2(190, 210), UiStyle.ButtonEdge);
            // Centres fall at -210, 0 and 210; with windows 190 wide that leaves a gap of 20
            // between neighbours.
            window.anchoredPosition = new Vector2((i - 1) * 210, -10);
            var reel = GameObject.CreateUI(ReelPrefix + i.ToString(CultureInfo.InvariantCulture), window);
            UiStyle.Place((RectTransform)reel.transform, new Vector2(170, 170), Vector2.Zero);
            var image = reel.AddComponent<RawImage>();
            image.raycastTarget = false;
            // The index is the reel number StopReel uses: event 100 stops reel 0, on the left, and
            // 102 stops reel 2.
            controller._resultImages[i] = image;
        }
        // Files count from 1 but the list from 0, so symbol index 0 is picture 1. PickReels draws
        // below this list's count, so adding symbols changes the odds of each picture and nothing
        // else.
        for (int s = 1; s <= TravelArt.ReelSymbols; s++) controller._allSprites.Add(Resources.Load<Sprite>(TravelArt.ReelPath + TravelArt.Number(s)));

        var coins = UiStyle.Label(panel, CoinsName, "0", UiStyle.TitleSize);
        UiStyle.Place(coins.rectTransform, new Vector2(600, 90), new Vector2(0, -300));
        coins.color = Gold;
        controller._coinText = coins;
        // Stays hidden until the coins event runs ShowCoins, which writes the wave's amount over
        // the "0".
        coins.gameObject.SetActive(false);

        var machine = GameObject.CreateUI(MachineName, panel);
        // The controller registers its steps on this handle at the first load; without it no clip
        // event would stop a reel or end the screen.
        controller._animEventHandle = machine.AddComponent<AnimationEventHandle>();
        controller._gachaAnim = machine.AddComponent<Animator>();
        controller._gachaAnim.runtimeAnimatorController = AnimatorControllerAsset.Load(Animator);
        // Runs after the panel's boxes exist, since it reaches only images already made; true
        // includes inactive ones. The reels are RawImage, so the loop above turns theirs off
        // itself.
        foreach (var image in panel.gameObject.GetComponentsInChildren<Image>(true)) image.raycastTarget = false;
        // With no close button and no back key, the player cannot leave midway; the screen closes
        // through EndGacha, with the reward popup or after its delay.
        controller.Configure(closeButtons: [], backgroundAlpha: 0.7f, closeWithBackKey: false);
        return root;
    }
}

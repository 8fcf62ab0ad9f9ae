/*
 * Checks how a wave icon looks and what its tooltip says for each state that InitData can give it.
 * The constructor clones one template into a strip of five icons and initialises each with a
 * different wave, and xUnit repeats this for every test, so a test may re-initialise an icon
 * without affecting the others. The tests then read sprites, colours, scales and active flags
 * straight from the icon's fields.
 */
using System.Numerics;
using Engine.Maths;
using Engine.Objects;
using Engine.UI;
using Game.BattleUI;
using Game.Core.UI;
using Game.Shell.Map;
using Game.Shell.Rewards;
using Game.Tests.Shell.Map;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.BattleUI;

public sealed class WaveIconItemControllerTests : IDisposable
{
    private readonly MapTestHost t = new();
    private readonly List<WaveIconItemController> strip = new();

    public WaveIconItemControllerTests()
    {
        var canvas = GameObject.CreateUI("Canvas");
        canvas.AddComponent<Canvas>();
        var template = WaveIconTemplate.Build(canvas.transform);
        // Five waves with wave 2 the last one passed, as a wave result screen would show them.
        for (int slot = 0; slot < 5; slot++)
        {
            var icon = EngineObject.Instantiate(template.gameObject, canvas.transform).GetComponent<WaveIconItemController>()!;
            // Set explicitly, so the clone is shown whatever active state the template has.
            icon.gameObject.SetActive(true);
            int wave = slot + 1;
            // The flags are last, passed and next, in that order. Slot 1 is wave 2, so 2 >= 2
            // makes it passed; slot 2 is wave 3, not passed but next; slot 4 is wave 5, the last
            // one and a boss.
            icon.InitData(wave >= 5, 2 >= wave, wave == 3, slot == 4 ? MapWaveTypes.Boss : MapWaveTypes.Normal, slot);
            strip.Add(icon);
        }
    }

    public void Dispose() => t.Dispose();

    [Fact]
    public void PassedWavesShowTheTickTheNextWaveStandsOutAndTheLastHidesItsBar()
    {
        // Sprite names are paths, so only the part after the final slash is compared. Passed waves
        // show the "None" icon whatever their type.
        Assert.Equal(["None", "None", "Normal", "Normal", "Boss"], strip.Select(i => i._icon!.sprite!.name.Split('/')[^1]));
        Assert.Equal([MapArt.PassedFrame, MapArt.PassedFrame, MapArt.CurrentFrame, MapArt.UnpassedFrame, MapArt.UnpassedFrame],
            strip.Select(i => i._layout!.sprite!.name.Split('/')[^1]));
        Assert.Equal([true, true, false, false, false], strip.Select(i => i._passImage!.color == (Color)i._passColor));
        Assert.Equal([false, false, true, false, false], strip.Select(i => i._layoutCurrent!.gameObject.activeSelf));
        Assert.Equal([false, false, true, false, false], strip.Select(i => i._fxCurrentDust!.activeSelf));
        Assert.Equal(new Vector3(1.25f, 1.25f, 0), strip[2]._layout!.transform.localScale);
        Assert.Equal(new Vector3(1, 1, 0), strip[3]._layout!.transform.localScale);
        Assert.Equal([true, true, true, true, false], strip.Select(i => i._passImage!.gameObject.activeSelf));
    }

    [Fact]
    public void TappingAnIconNamesItsWaveAndTheCoinRushByName()
    {
        // The number comes out one above the slot: slot 2 reads "Wave 3". The coin rush below is
        // passed with slot -1 and is named by its wave type instead.
        strip[2]._button!.onClick.Invoke();
        Assert.Equal("Wave 3", GameSystems._tooltipObject!.GetComponent<TooltipController>()!._content!.text);

        strip[4].InitData(true, false, false, MapWaveTypes.CoinBonus, -1);
        strip[4]._button!.onClick.Invoke();
        Assert.Equal("Coin Rush", GameSystems._tooltipObject!.GetComponent<TooltipController>()!._content!.text);
    }

    [Fact]
    public void ShowingAnIconAgainAsAnotherWaveClearsTheNextWaveLook()
    {
        // Slot 2 was set up as the next wave, so its highlight, dust effect and 1.25 scale are all
        // on. InitData has to switch each of them back, or a reused icon would keep the old look.
        strip[2].InitData(false, true, false, MapWaveTypes.Normal, 2);

        Assert.False(strip[2]._layoutCurrent!.gameObject.activeSelf);
        Assert.False(strip[2]._fxCurrentDust!.activeSelf);
        Assert.Equal(new Vector3(1, 1, 0), strip[2]._layout!.transform.localScale);
    }
}

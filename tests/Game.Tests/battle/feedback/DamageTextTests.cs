/*
 * Covers the floating numbers and texts that BattleManager.ShowDamage puts on screen. Plain
 * amounts go to a DamageTextManager, which keeps its own set of reusable numbers up to a cap. Text
 * amounts and instant kills use other templates from the shared pool and leave the manager's count
 * alone. Most tests call Manager first, show a change, step the host past the number's life and
 * then look at text, colour, position and idle count.
 */
using System.Numerics;
using Engine.Hosting;
using Engine.Objects;
using Engine.Rendering.Text;
using Game.Battle;
using Game.Battle.Feedback;
using Game.Data.Saves;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Battle.Feedback;

public sealed class DamageTextTests : IDisposable
{
    private readonly HeadlessHost host = new() { DeltaTime = 0.05f };

    public DamageTextTests() => GameSetup.Configure(host.Context);

    public void Dispose() => host.Dispose();

    [Fact]
    public void ACapOfThreeStillMakesAFourthThenOnlyReusesIdleNumbers()
    {
        var manager = Manager(cap: 3);
        for (int i = 0; i < 5; i++) BattleManager.ShowDamage(-10f, new Vector3(i, 0f, 0f), HealChangeTypes.Normal);
        // Five hits come without a step between them, so no number is idle yet. A fourth is made
        // despite the cap of three, and the fifth hit gets none.
        Assert.Equal((4, true, 0), (manager.CurrentObject, manager.IsMax, manager.IdleCount));

        host.StepSeconds(0.7f);
        Assert.Equal(4, manager.IdleCount);
        BattleManager.ShowDamage(-10f, Vector3.Zero, HealChangeTypes.Normal);

        // The new hit takes one of the four idle numbers, leaving three, and makes no new object.
        Assert.Equal((4, 3), (manager.CurrentObject, manager.IdleCount));
        Assert.Equal(4, manager.GetComponentsInChildren<DamageTextController>().Length);
    }

    [Fact]
    public void NoNumberIsMadeWhileThePlayerHidesThem()
    {
        var manager = Manager(cap: 60);
        PlayerDataManager.Settings.SetShowDmg(false);

        BattleManager.ShowDamage(-10f, Vector3.Zero, HealChangeTypes.Normal);

        Assert.Equal(0, manager.CurrentObject);
    }

    /// <summary>
    /// The sign is dropped and the fraction cut off, so -1234.7 shows 1234. A change smaller than
    /// one still shows 1, as 0.3 and -0.4 do.
    /// </summary>
    [Theory]
    [InlineData(0.3f, HealChangeTypes.Regend, "1")]
    [InlineData(-0.4f, HealChangeTypes.Normal, "1")]
    [InlineData(12.9f, HealChangeTypes.Regend, "12")]
    [InlineData(-1234.7f, HealChangeTypes.Normal, "1234")]
    [InlineData(-35f, HealChangeTypes.CritDamage, "35")]
    public void ANumberShowsTheWholeSizeOfTheChange(float change, HealChangeTypes kind, string shown)
    {
        var manager = Manager(cap: 60);
        BattleManager.ShowDamage(change, Vector3.Zero, kind);
        var number = manager.GetComponentInChildren<DamageTextController>()!;

        Assert.Equal(shown, number.ShownText);
        // Comparing two booleans checks both directions: criticals use the critical glyphs and the
        // other kinds must not.
        Assert.Equal(kind == HealChangeTypes.CritDamage, number._text!.glyphMap == GlyphMapFont.CriticalDigits);
        var expected = kind switch
        {
            HealChangeTypes.CritDamage => number.CritDamage,
            HealChangeTypes.Regend => number.HealthDamage,
            _ => number.NormalDamage,
        };
        Assert.Equal(expected, number._text.color);
    }

    /// <summary>
    /// Unlike the pooled numbers, this one keeps the minus sign: -0.4 gives -1. Any kind other than
    /// 0 in these rows switches to the critical letters.
    /// </summary>
    [Theory]
    [InlineData(-35f, 1, "!-su")]
    [InlineData(1207f, 3, "!qrpw")]
    [InlineData(12.9f, 0, "12")]
    [InlineData(-0.4f, 0, "-1")]
    public void TheSharedNumberWritesCriticalsInTheCriticalLetters(float damage, int kind, string text)
    {
        var number = Instantiate(DamageTextTemplates.DamageText).GetComponent<DamageTextControrller_New>()!;

        number.InitData(damage, kind);

        Assert.Equal(text, number.ShownText);
        // Two labels share the object and only the one that suits the kind may be on, or both
        // texts would be drawn.
        Assert.Equal(kind != 0, number._criticalText!.enabled);
        Assert.Equal(kind == 0, number._text!.enabled);
    }

    [Fact]
    public void ANumberPopsRisesOneUnitAndVanishesAfterItsLife()
    {
        var manager = Manager(cap: 60);
        BattleManager.ShowDamage(-10f, new Vector3(2f, 3f, 0f), HealChangeTypes.Normal);
        var number = manager.GetComponentInChildren<DamageTextController>()!;

        // By 0.2 seconds the number has grown to nearly 1.5 times its size. It is still visible at
        // 0.55 and gone at 0.65.
        host.StepSeconds(0.2f);
        float popped = number.transform.localScale.X;
        host.StepSeconds(0.35f);
        Assert.True(number._text!.enabled);
        host.StepSeconds(0.1f);

        Assert.InRange(popped, 1.45f, 1.5f);
        // Only the text is switched off at the end; the number counts as idle and waits for reuse,
        // one unit above where it began.
        Assert.False(number._text.enabled);
        Assert.Equal(new Vector3(2f, 4f, 0f), number.transform.position);
        Assert.Equal(1, manager.IdleCount);
    }

    [Fact]
    public void TextNumbersAndInstantKillsPutThemselvesAwayForTheSharedPool()
    {
        var manager = Manager(cap: 60);
        BattleManager.ShowDamage("12", Vector3.Zero, HealChangeTypes.CritDamage);
        BattleManager.ShowDamage(0f, Vector3.One, HealChangeTypes.InstantKill);
        var text = EngineObject.FindObjectOfType<DamageTextControrller_New>()!;
        var kill = EngineObject.FindObjectOfType<InstantKillTextController>()!;
        // A critical turns the text red. The colour stays on the pooled object, so the later
        // Normal hit has to set it back to white.
        Assert.Equal(new Engine.Maths.Color(1f, 0f, 0f, 1f), text._text!.color);
        Assert.Equal(0, manager.CurrentObject);

        host.StepSeconds(0.7f);
        Assert.False(text.gameObject.activeSelf);
        Assert.False(kill.gameObject.activeSelf);
        BattleManager.ShowDamage("12", Vector3.Zero, HealChangeTypes.Normal);
        BattleManager.ShowDamage(0f, Vector3.One, HealChangeTypes.InstantKill);

        // The references are the ones found before the wait, so seeing them active again proves
        // that both objects were reused.
        Assert.True(text.gameObject.activeSelf);
        Assert.True(kill.gameObject.activeSelf);
        Assert.Equal(Engine.Maths.Color.white, text._text.color);
    }

    /// <summary>
    /// The scene object is inactive while the component is added, so the cap, template and parent
    /// are all set before the manager first becomes active.
    /// </summary>
    private DamageTextManager Manager(int cap)
    {
        var scene = new GameObject("BattleScene");
        scene.SetActive(false);
        var manager = scene.AddComponent<DamageTextManager>();
        manager._maxCap = cap;
        manager._dmgTextTemplate = TemplateRegistry.Current.Load(DamageTextTemplates.DamageNumber);
        manager._dmgTextParent = scene.transform;
        scene.SetActive(true);
        return manager;
    }

    /// <summary>
    /// Makes a copy straight from the template, with no pool or manager involved, so a test can
    /// call InitData on it itself.
    /// </summary>
    private static GameObject Instantiate(string path) =>
        EngineObject.Instantiate(TemplateRegistry.Current.Load(path)!, Vector3.Zero, Quaternion.Identity);
}

using Engine.Logging;
using Engine.Objects;
using Game.Battle;
using Game.Battle.Characters;
using Game.Battle.Enemies;
using Game.Core.UI.Screens;
using Game.Data.Stats;
using Game.Skills.Enemy;
using Game.Tests.Shell.Boot;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Skills.Enemy;

/// <summary>Shipped campaign battles played headless by the hero standing still, taking the first card at each level-up: the enemies' warnings come before their strikes, and they strike.</summary>
public sealed class EnemySkillBattleTests : IDisposable
{
    private readonly GameTestHost game = new();

    public void Dispose() => game.Dispose();

    private void Play(int highestCleared)
    {
        game.BootToHomeWithStagesCleared(highestCleared);
        // Features the cleared stages opened announce themselves first.
        for (int i = 0; i < 10 && UIManager.Instance.GetAllFeatureActivating().ContainsKey(Features.UnlockFeature); i++)
        {
            UIManager.Instance.CloseFeature(Features.UnlockFeature);
            game.Settle();
        }
        Game.Shell.Home.HomeSceneManager.Controller!.buttonPlay!.onClick.Invoke();
        game.Settle();
        // Past stage 5 Play opens the booster screen first; its own Play starts the battle.
        if (UIManager.Instance.GetAllFeatureActivating().ContainsKey(Features.Booster))
        {
            game.Host.Step(10);
            game.Tap(Game.BattleUI.Boosters.BoosterTemplates.PlayButtonName);
            game.Settle();
        }
        Assert.Equal(nameof(Scenes.BattleScene), GameTestHost.ActiveScene);
        Assert.Equal(highestCleared + 1, BattleManager.GetStageSelected());
    }

    private void TakeFirstCard()
    {
        if (UIManager.Instance.GetAllFeatureActivating().ContainsKey(Features.BattleLevelUp) && game.Host.Find("Card0") != null)
            game.Tap("Card0");
    }

    [Fact]
    public void OnStageThreeTheBatsWarnBeforeTheyDashAndTheChiefsSlamHurtsTheHeroAfterItsMarker()
    {
        Play(2);
        var hero = BattleManager.PlayerController!;
        // A hero that outlasts the crowd standing still, so the chief comes to leap at it; it never levels up, so no
        // card it would take (a pull, a push) can move the chief before it leaps.
        hero.MaxHealth = hero.CurrentHealth = 1e6f;
        hero.CharStats!.AddStatModifier(RPGStatType.ExpGain, new RPGStatModTotalAdd(-1f), true);
        bool slamHit = false;
        hero.RegisterActionEvent(CharacterBaseController.PlayerActionTypes.OnTakeDamage, () => slamHit |= hero.LastAttackData?.SkillId == 1005);
        float firstArrow = -1f, firstDash = -1f, firstMarker = -1f, firstSlam = -1f;
        float start = BattlePlayingInfoManager.BattleInfo.TimeStartWave;

        bool done = game.Host.StepUntil(() =>
        {
            TakeFirstCard();
            float now = Engine.Timing.Time.time - start;
            foreach (var dash in EngineObject.FindObjectsOfType<Skill1003>())
            {
                if (firstArrow < 0f && dash.IsSkillActivating && !dash.IsStepping) firstArrow = now;
                if (firstDash < 0f && dash.IsStepping) firstDash = now;
            }
            foreach (var leap in EngineObject.FindObjectsOfType<Skill1005>())
                if (firstMarker < 0f && leap.WarningObject != null) firstMarker = now;
            if (firstSlam < 0f && EngineObject.FindObjectOfType<ProjectileSkill1005>() != null) firstSlam = now;
            return slamHit || !hero.States.Live;
        }, 60 * 120);

        Assert.True(done && slamHit, $"no slam hit the hero (arrow {firstArrow}, dash {firstDash}, marker {firstMarker}, slam {firstSlam}, hero alive {hero.States.Live})");
        // The bats come at 10 s and the chief at 30 s of the wave.
        Assert.InRange(firstArrow, 10f, 60f);
        Assert.True(firstDash > firstArrow);
        Assert.InRange(firstMarker, 30f, 120f);
        Assert.True(firstSlam > firstMarker);
        Assert.Empty(game.Log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message));
    }

    [Fact]
    public void OnStageSixTheDragonCallsItsGuardAndIsImmortalUntilTheGuardIsDead()
    {
        Play(5);
        EnemyBaseController? boss = null;
        bool found = game.Host.StepUntil(() =>
        {
            if (BattleManager.PlayerController is { } hero && hero.MaxHealth < 1e6f) hero.MaxHealth = hero.CurrentHealth = 1e6f;
            TakeFirstCard();
            // The first wave ends only once its crowd is dead: the hero's hits kill at once until the boss wave.
            bool firstWave = BattlePlayingInfoManager.BattleInfo.CurrentWave <= 1;
            BattleManager.Cheat.OneHit = firstWave;
            // A jammed knot of enemies stands still, so a hero standing still may never reach the last of them: go to them.
            if (firstWave && BattleManager.PlayerController is { } walker
                && EngineObject.FindObjectsOfType<EnemyBaseController>().FirstOrDefault(e => e.States.Live && e.NumberCollision > 0) is { } jammed)
                walker.transform.position = jammed.transform.position + new System.Numerics.Vector3(0f, -2f, 0f);
            if (UIManager.Instance.GetAllFeatureActivating().ContainsKey(Features.BattleResultCampaign)
                && game.Host.Find(Game.BattleUI.Results.BattleResultCampaignTemplate.ContinueButtonName) != null)
                game.Tap(Game.BattleUI.Results.BattleResultCampaignTemplate.ContinueButtonName);
            boss = EngineObject.FindObjectsOfType<EnemyBaseController>().FirstOrDefault(e => e.EnemyType == EnemyTypes.Boss && e.States.Live);
            return boss != null;
        }, 60 * 200);
        Assert.True(found, $"the dragon never came: wave {BattlePlayingInfoManager.BattleInfo.CurrentWave}, {GameTestHost.ActiveScene}, " + string.Join(",", UIManager.Instance.GetAllFeatureActivating().Keys) + $" t={Engine.Timing.Time.time} dt={game.Host.DeltaTime}");
        game.StepSeconds(1.5f);
        var guard = (Skill1009)boss!.Skills.SkillsController[1009];

        // A loss counts only while the dragon is between casts.
        Assert.True(game.Host.StepUntil(() => guard.IsActivating || !boss.States.IsSkill, 60 * 10));
        if (!guard.IsActivating) boss.HealthChange(-boss.MaxHealth * 0.3f, false, HealChangeTypes.Normal);
        Assert.True(guard.IsActivating);
        Assert.True(boss.HoldsEffect(EffectTypes.Immortal));
        game.StepSeconds(1.5f);
        Assert.True(guard.SummonedThisCall.Count > 0);
        float health = boss.CurrentHealth;
        game.StepSeconds(1f);
        Assert.Equal(health, boss.CurrentHealth);

        foreach (var summon in guard.SummonedThisCall.ToList())
            if (summon.States.Live) summon.HealthChange(-1e7f, false, HealChangeTypes.Normal);
        game.StepSeconds(1.2f);

        Assert.False(boss.HoldsEffect(EffectTypes.Immortal));
        Assert.Empty(game.Log.Entries.Where(e => e.Level == LogLevel.Error).Select(e => e.Message));
    }
}

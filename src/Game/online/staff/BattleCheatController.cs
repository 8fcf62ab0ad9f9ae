/*
 * Shows live battle numbers and forwards button presses to BattleCheatActions. Start settles once
 * whether the strip is idle, fills the power-up list and sets the boss button and speed text.
 * Update then compares the enemy count and hero health with the last shown values, and each button
 * handler checks the idle flag before it passes the press on.
 */
using Engine.Objects;
using Engine.UI;
using Engine.UI.Controls;
using Game.Battle;
using static Game.Core.Util.EnumBase;

namespace Game.Online.Staff;

/// <summary>The battle screen's cheat strip: enemy count and hero health, and the buttons of <see cref="BattleCheatActions"/>.</summary>
/// <remarks>Idle in the sword spin. Texts are rebuilt only when their numbers change, so a steady frame allocates nothing.</remarks>
public sealed class BattleCheatController : Behaviour
{
    public Button? _addSkillButton, _levelUpButton;
    public Text? _enemyCount, _gameSpeed, _heroHP;
    public Dropdown? _powerUpList;
    public GameObject? _goBossWaveButton;

    [NonSerialized] private bool idle;
    /// <summary>
    /// No real count is -1, so the first frame with a label writes its text.
    /// </summary>
    [NonSerialized] private int shownEnemies = -1;
    /// <summary>
    /// NaN equals nothing, itself included, so the first health comparison in Update fails and the
    /// text is written.
    /// </summary>
    [NonSerialized] private float shownHealth = float.NaN, shownMaxHealth = float.NaN;

    protected override void Start()
    {
        idle = BattleManager.BattleMode == BattleModes.SwordSpin;
        if (idle) return;
        if (_powerUpList != null)
        {
            _powerUpList.ClearOptions();
            // Names come in the order of the enum's values, and OnDropPowerUp sends the chosen
            // index, not the enum value.
            _powerUpList.AddOptions(Enum.GetNames<PowerUpTypes>());
        }
        // Only campaign battles decide the button by the stage's boss wave; in other modes it
        // stays as built.
        if (BattleManager.BattleMode == BattleModes.Campaign && _goBossWaveButton != null)
            _goBossWaveButton.SetActive(BattleCheatActions.FirstBossWave(BattlePlayingInfoManager.BattleInfo.StageId) > 0);
        if (_gameSpeed != null) _gameSpeed.text = BattleCheatTexts.Speed(BattleManager.CurrentSpeed);
    }

    protected override void Update()
    {
        if (idle) return;
        int enemies = BattlePlayingInfoManager.BattleInfo.TotalEnemyInMap;
        if (enemies != shownEnemies && _enemyCount != null)
        {
            shownEnemies = enemies;
            _enemyCount.text = BattleCheatTexts.Enemies(enemies);
        }
        // The hero may be absent or already destroyed; the last health text then stays. The enemy
        // count above does not depend on the hero.
        if (BattleManager.PlayerController is not { } hero || !IsAliveRef(hero) || _heroHP == null) return;
        float health = hero.CurrentHealth, max = hero.GetMaxHealth();
        if (health == shownHealth && max == shownMaxHealth) return;
        shownHealth = health;
        shownMaxHealth = max;
        _heroHP.text = BattleCheatTexts.Health(health, max);
    }

    public void OnDropPowerUp()
    {
        // Without a dropdown the first position, 0, is used.
        if (!idle) BattleCheatActions.DropPowerUp(_powerUpList?.value ?? 0);
    }

    public void AddLevel(int bonus)
    {
        if (!idle) BattleCheatActions.AddLevel(bonus);
    }

    public void AddSkill()
    {
        if (!idle) BattleCheatActions.AddSkill();
    }

    public void EndWave()
    {
        if (!idle) BattleCheatActions.EndWave();
    }

    public void GotoBossWave()
    {
        if (!idle) BattleCheatActions.GotoBossWave();
    }

    public void EndMap()
    {
        if (!idle) BattleCheatActions.EndMap();
    }

    public void Die()
    {
        if (!idle) BattleCheatActions.Die();
    }

    public void GameSpeed()
    {
        if (idle) return;
        // The action returns the speed in force even when it changed nothing, so the label matches
        // it either way.
        float speed = BattleCheatActions.GameSpeed();
        if (_gameSpeed != null) _gameSpeed.text = BattleCheatTexts.Speed(speed);
    }

    public void RestartBattle()
    {
        if (!idle) BattleCheatActions.RestartBattle();
    }
}

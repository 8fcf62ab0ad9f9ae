using Engine.Objects;

namespace Game.Data.Stats;

/// <summary>A level between a minimum and a maximum, fed by experience; each user supplies its own curve.</summary>
/// <remarks>
/// Things to be aware of:
/// <list type="bullet">
/// <item>It works as a component or as a plain object made with <c>new</c>; a plain track gets its
/// required experience from its first <see cref="SetLevel(int, bool)"/>.</item>
/// <item>A level-up is raised once per level passed, before the single level change of the operation.</item>
/// </list>
/// </remarks>
public abstract class RPGEntityLevel : Behaviour
{
    private int _Level;
    private int _LevelMin;
    private int _LevelMax = 100;
    private int _expCurrent;
    private int _expRequired;

    public event EventHandler<RPGExpGainEventArgs>? OnEntityExpGain;
    public event EventHandler<RPGLevelChangeEventArgs>? OnEntityLevelChange;
    public event EventHandler<RPGLevelChangeEventArgs>? OnEntityLevelUp;
    public event EventHandler<RPGLevelChangeEventArgs>? OnEntityLevelDown;

    public int Level
    {
        get => _Level;
        set => _Level = value;
    }

    public int LevelMin
    {
        get => _LevelMin;
        set => _LevelMin = value;
    }

    public int LevelMax
    {
        get => _LevelMax;
        set => _LevelMax = value;
    }

    public int ExpCurrent => _expCurrent;

    /// <summary>The experience the current level needs to level up.</summary>
    public int ExpRequired => _expRequired;

    public abstract int GetExpRequiredForLevel(int level);

    protected override void Awake() => _expRequired = GetExpRequiredForLevel(_Level);

    /// <summary>Adds experience (negative to take it away) and settles the level.</summary>
    public void ModifyExp(int amount)
    {
        _expCurrent += amount;
        OnEntityExpGain?.Invoke(this, new RPGExpGainEventArgs(amount));
        CheckCurrentExp();
    }

    public void SetCurrentExp(int value)
    {
        int previous = _expCurrent;
        _expCurrent = value;
        OnEntityExpGain?.Invoke(this, new RPGExpGainEventArgs(value - previous));
        CheckCurrentExp();
    }

    public void CheckCurrentExp()
    {
        int before = _Level;
        Settle();
        RaiseLevelChange(before);
    }

    public void IncreaseCurrentLevel()
    {
        int before = _Level;
        StepUp();
        RaiseLevelChange(before);
    }

    public void DecreaseCurrentLevel()
    {
        int before = _Level;
        StepDown();
        RaiseLevelChange(before);
    }

    public void SetLevel(int target) => SetLevel(target, true);

    /// <summary>Jumps to <paramref name="target"/> without checking the bounds.</summary>
    /// <remarks>With <paramref name="clearExp"/> false the experience already held may carry the track further up.</remarks>
    public void SetLevel(int target, bool clearExp)
    {
        int before = _Level;
        _Level = target;
        _expRequired = GetExpRequiredForLevel(target);
        if (clearExp) SetCurrentExp(0);
        else Settle();
        RaiseLevelChange(before);
    }

    private void Settle()
    {
        while (true)
        {
            if (_expCurrent >= _expRequired)
            {
                _expCurrent -= _expRequired;
                StepUp();
                if (_Level >= _LevelMax) return;
            }
            else if (_expCurrent >= 0)
            {
                return;
            }
            else
            {
                _expCurrent += GetExpRequiredForLevel(_Level - 1);
                StepDown();
            }
        }
    }

    private void StepUp()
    {
        int old = _Level;
        _Level++;
        if (_Level > _LevelMax)
        {
            // The bar shows full at the top level.
            _Level = _LevelMax;
            _expCurrent = GetExpRequiredForLevel(_LevelMax);
        }
        _expRequired = GetExpRequiredForLevel(_Level);
        OnEntityLevelUp?.Invoke(this, new RPGLevelChangeEventArgs(_Level, old));
    }

    private void StepDown()
    {
        int old = _Level;
        _Level--;
        if (_Level < _LevelMin)
        {
            _Level = _LevelMin;
            _expCurrent = 0;
        }
        _expRequired = GetExpRequiredForLevel(_Level);
        OnEntityLevelDown?.Invoke(this, new RPGLevelChangeEventArgs(_Level, old));
    }

    private void RaiseLevelChange(int before)
    {
        if (_Level != before) OnEntityLevelChange?.Invoke(this, new RPGLevelChangeEventArgs(_Level, before));
    }
}

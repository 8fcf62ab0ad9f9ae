namespace Game.Data.Stats;

/// <summary>A level track on a fixed curve: level × level × 100 + 100 experience per level.</summary>
public class RPGDefaultLevel : RPGEntityLevel
{
    public override int GetExpRequiredForLevel(int level) => (int)((float)level * level * 100f) + 100;
}

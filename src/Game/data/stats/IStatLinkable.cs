namespace Game.Data.Stats;

/// <summary>A stat whose base value follows other stats through linkers.</summary>
public interface IStatLinkable
{
    float StatLinkerValue { get; }
    void AddLinker(RPGStatLinker linker);
    void RemoveLinker(RPGStatLinker linker);
    void ClearLinkers();
    void UpdateLinkers();
}

namespace Game.Data.Saves;

/// <summary>Empty base of save payloads; it adds nothing to the stored text.</summary>
public abstract class DataBase;

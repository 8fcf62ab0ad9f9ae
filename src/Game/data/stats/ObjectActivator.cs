namespace Game.Data.Stats;

/// <summary>Creates a new object with a parameterless constructor.</summary>
public delegate object ObjectActivator();

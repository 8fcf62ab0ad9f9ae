namespace Game.Online;

/// <summary>The cloud suite's start-up: the dependency check and the default application it then creates.</summary>
public interface ICloudSuite
{
    /// <summary>Checks the suite's dependencies; the answer may arrive on a later frame.</summary>
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    /// <summary>Creates the suite's default application and turns on crash reporting of uncaught exceptions as fatal.</summary>
    void CreateDefaultApp();
}

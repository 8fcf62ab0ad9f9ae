using Game.Core.UI.Screens;

namespace Game.Tests.Core.UI.Screens;

/// <summary>A plain screen that records the data it was given.</summary>
public sealed class TestScreen : FeatureBaseController
{
    [NonSerialized] public readonly List<object> Data = new();

    public override void LoadData(object data) => Data.Add(data);
}

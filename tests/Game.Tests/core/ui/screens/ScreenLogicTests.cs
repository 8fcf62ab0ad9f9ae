using Engine.Objects;
using Game.Core.UI.Screens;
using Game.Core.UI.Style;
using static Game.Core.Util.EnumBase;
using Group = Game.Core.UI.Screens.UIManager.UIGroupName;

namespace Game.Tests.Core.UI.Screens;

public sealed class ScreenLogicTests : IDisposable
{
    private readonly ScreenTestHost t = ScreenTestHost.WithTestScreens();

    public void Dispose() => t.Dispose();

    /// <summary>A logic that takes text data.</summary>
    public sealed class TextLogic : BaseScreenLogic<string>
    {
    }

    private void RegisterLogicScreen(Features feature)
    {
        string name = UIManager.TemplateName(feature);
        TemplateRegistry.Current.Register(name, () =>
        {
            var root = UiStyle.ScreenRoot(name);
            UiStyle.DimmedBackdrop(root.transform);
            UiStyle.TitledPanel(root.transform, "Panel", new System.Numerics.Vector2(800, 600), name);
            GameObject.CreateUI("Logic", root.transform.GetChild(1)).AddComponent<TextLogic>();
            root.AddComponent<ScreenWithLogicController>().FeatureType = feature;
            return root;
        });
    }

    [Fact]
    public void TheLogicGetsTheScreensDataAndClosesItWithTheCloseAnimation()
    {
        RegisterLogicScreen(Features.Profile);
        var screen = ScreenTestHost.Done(t.Manager.Show(Features.Profile, Group.Modal_Container, false, "first"))!;
        var logic = (TextLogic)screen.GetComponent<ScreenWithLogicController>()!.ScreenLogic!;
        Assert.Equal("first", logic.property);

        _ = t.Manager.Show(Features.Profile, Group.Modal_Container, false, "second");
        Assert.Equal("second", logic.property);

        logic.Close();
        Assert.True(screen.GetComponent<ScreenWithLogicController>()!.IsClosing);
        t.Seconds(0.5f);
        Assert.False(screen);
        Assert.Equal(Features.Profile, t.Manager.GetFeatureLatestClosed());
    }

    [Fact]
    public void DataOfAnotherTypeIsRefusedAndTheOldDataKept()
    {
        var logic = GameObject.CreateUI("Logic").AddComponent<TextLogic>();
        logic.SetData("kept");

        Assert.Throws<InvalidCastException>(() => logic.SetData(42));
        Assert.Equal("kept", logic.property);
        logic.SetData(null);
        Assert.Null(logic.property);
    }

    public static TheoryData<object?[], Group?, object?> AdapterShows => new()
    {
        // A tutorial step: no data, the tutorial group.
        { new object?[] { null, Group.Tutorial_Container }, Group.Tutorial_Container, null },
        { Array.Empty<object?>(), Group.Modal_Container, null },
        { new object?[] { "rewards" }, Group.Modal_Container, "rewards" },
    };

    [Theory]
    [MemberData(nameof(AdapterShows))]
    public void TheAdapterOpensByNameWithTheDataAndGroupItIsGiven(object?[] custom, Group? group, object? data)
    {
        UIAdapter.Show("settings", custom);
        var screen = t.Manager.GetContainerByGrpName(group!.Value)!.GetComponentInChildren<TestScreen>();

        Assert.NotNull(screen);
        Assert.Equal(data == null ? Array.Empty<object>() : new[] { data }, screen.Data);

        UIAdapter.Close("Settings");
        t.Host.Step();
        Assert.False(screen);
    }

    [Theory]
    [InlineData("NoSuchScreen")]
    [InlineData("1")]
    [InlineData("")]
    public void AnAdapterKeyThatNamesNoFeatureOpensNothing(string key)
    {
        int before = t.Manager.GetCurrentLayer();

        UIAdapter.Show(key, Array.Empty<object?>());

        Assert.Equal(before, t.Manager.GetCurrentLayer());
        Assert.True(t.Host.Log.Contains("names no screen feature"));
    }
}

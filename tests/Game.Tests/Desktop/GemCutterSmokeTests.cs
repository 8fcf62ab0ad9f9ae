using Game.Equipment.GemCutter.Screens;
using Game.Equipment.Screens;
using Xunit.Abstractions;

namespace Game.Tests.Desktop;

/// <summary>The gem cutter and its bulk merge screen in the real window, on the blacksmith smoke's seeded player.</summary>
public sealed class GemCutterSmokeTests
{
    private readonly ITestOutputHelper output;

    public GemCutterSmokeTests(ITestOutputHelper output) => this.output = output;

    [Theory]
    [InlineData("gem-cutter", new[] { EquipmentTemplate.TabGemCutterName })]
    [InlineData("gem-cutter-bulk", new[] { EquipmentTemplate.TabGemCutterName, GemCutterTemplate.BulkMergeName })]
    public void TheGemCutterDrawsIntoWindowSizedScreenshots(string name, string[] taps) => SmithScreensSmokeTests.Capture(output, name, taps);
}

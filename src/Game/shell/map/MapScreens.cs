using Engine.Objects;
using Game.Shell.Overview;

namespace Game.Shell.Map;

/// <summary>The screens the home screen's map and overview buttons open: the map list and the stage overview.</summary>
public static class MapScreens
{
    public static void Register(TemplateRegistry templates)
    {
        SelectMapTemplate.Register(templates);
        StageOverviewTemplate.Register(templates);
    }
}

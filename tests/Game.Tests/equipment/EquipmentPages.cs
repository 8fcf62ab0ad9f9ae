using System.Numerics;
using Engine.Input;
using Engine.Objects;
using Engine.Transforms;
using Game.Core.UI.Screens;
using Game.Tests.Core.UI.Screens;

namespace Game.Tests.Equipment;

/// <summary>The equipment screen's tab pages opened on their own, and taps on objects that share a name.</summary>
public static class EquipmentPages
{
    /// <summary>Makes the page of <paramref name="template"/> on a bare canvas in the main container, as the equipment screen hosts it, and lets it start.</summary>
    public static T Open<T>(ScreenTestHost t, string template) where T : Component
    {
        var host = Game.Core.UI.Style.UiStyle.ScreenRoot("PageHost");
        host.transform.SetParent(UIManager.Instance.GetContainerByGrpName(UIManager.UIGroupName.Main_Container)!, false);
        var page = EngineObject.Instantiate(TemplateRegistry.Current.Load(template)!, host.transform);
        t.Host.Step(2);
        return page.GetComponent<T>()!;
    }

    /// <summary>Taps the middle of <paramref name="target"/> as a player would, then steps two frames.</summary>
    public static void Tap(ScreenTestHost t, Component target)
    {
        var corners = ((RectTransform)target.transform).GetWorldCorners();
        t.Host.Input().Tap(new Vector2((corners[0].X + corners[2].X) / 2, (corners[0].Y + corners[2].Y) / 2));
        t.Host.Step(2);
    }
}

using Engine.Objects;
using Engine.UI;

namespace Game.Shell.Home;

/// <summary>A mode tile on the home screen; what it shows is left to the modes that use it.</summary>
public sealed class ModeElement : Behaviour
{
    public Text? textName;
    public Text? textTime;
    public Image? icon;
    public int index;

    public void InitData()
    {
    }
}

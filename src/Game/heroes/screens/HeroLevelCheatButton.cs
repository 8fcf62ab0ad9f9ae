using Engine.Objects;
using Engine.UI.Controls;

namespace Game.Heroes.Screens;

/// <summary>A test button of the hero detail: sets the shown hero's level (shown only while cheats are on).</summary>
public sealed class HeroLevelCheatButton : Behaviour
{
    public int _level = 1;

    protected override void Awake()
    {
        var detail = GetComponentInParent<HeroDetailController>();
        GetComponent<Button>()?.onClick.AddListener(() => detail?.SetHeroLevel(_level));
    }
}

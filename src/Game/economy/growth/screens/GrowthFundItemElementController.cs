using Engine.Objects;
using Game.Core.UI.Widgets;

namespace Game.Economy.Growth.Screens;

/// <summary>A reward cell of a milestone row, with the lock shown below the progress or on an unbought premium lane.</summary>
public sealed class GrowthFundItemElementController : ItemElementController
{
    public GameObject? _lockObject;

    public void ShowLock(bool isShow)
    {
        if (_lockObject != null) _lockObject.SetActive(isShow);
    }

    /// <summary>Whether the lock is shown.</summary>
    public bool IsLocked => _lockObject != null && _lockObject.activeSelf;
}

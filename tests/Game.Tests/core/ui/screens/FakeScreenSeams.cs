using Game.Core.UI.Screens.Seams;
using static Game.Core.Util.EnumBase;

namespace Game.Tests.Core.UI.Screens;

/// <summary>Feature unlocks that answer one switch for every feature.</summary>
public sealed class FakeUnlocks : IFeatureUnlocks
{
    public bool Unlocked = true;
    public int StageToReach = 12;

    public bool IsUnlockFeature(Features feature) => Unlocked;

    public int GetUnlockValue(Features feature) => StageToReach;
}

/// <summary>A profile whose sign-in and block state the test sets, counting sign-in requests.</summary>
public sealed class FakeProfile : IPlayerProfile
{
    public bool SignedIn;
    public bool Blocked;
    public int Logins;

    public bool IsLogon => SignedIn;

    public bool IsProfileBlocked => Blocked;

    public void Login(Action? callback = null, bool forceLogin = false) => Logins++;
}

using Game.Core.Services;

namespace Game.Online;

/// <summary>The profile of one host's run: the cached "account" row.</summary>
internal sealed class ProfileState
{
    public ProfileModel? ProfileData;

    public static ProfileState Current => HostServices.State<ProfileState>();
}

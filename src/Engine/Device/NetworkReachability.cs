namespace Engine.Device;

/// <summary>How the device reaches the internet, in the classic numbering.</summary>
public enum NetworkReachability
{
    NotReachable = 0,
    ReachableViaCarrierDataNetwork = 1,
    ReachableViaLocalAreaNetwork = 2,
}

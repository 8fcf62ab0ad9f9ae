namespace Engine.Physics;

/// <summary>Which contact callbacks the components around a collider listen to.</summary>
[Flags]
internal enum ReceiverFlags : byte
{
    None = 0,
    TriggerEnter = 1,
    TriggerStay = 2,
    TriggerExit = 4,
    CollisionEnter = 8,
    CollisionStay = 16,
    CollisionExit = 32,
}

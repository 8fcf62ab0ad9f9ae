namespace Engine.Physics;

/// <summary>Which callback a contact event makes; also the delivery order within a step.</summary>
internal enum ContactPhase : byte
{
    Exit,
    Enter,
    Stay,
}

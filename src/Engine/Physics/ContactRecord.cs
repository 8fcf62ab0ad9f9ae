namespace Engine.Physics;

/// <summary>An ongoing contact between two registrations of two colliders.</summary>
/// <remarks>
/// The registration ids tell a contact that survived from one that only looks the same: a collider
/// disabled and enabled again between two steps has a new id, so its old contacts exit and new ones enter.
/// </remarks>
internal struct ContactRecord
{
    public Collider2D A;
    public Collider2D B;
    public int RegistrationA;
    public int RegistrationB;
    public int Stamp;
    public int Contacts;
    public bool Trigger;
}

namespace Game.Core.UI.Kit.Badges;

/// <summary>Kinds of the generic badge kit; none is defined yet.</summary>
public enum NotificationType
{
    None = -1,
}

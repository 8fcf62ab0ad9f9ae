namespace Engine.Events;

public sealed class EventBus
{
}

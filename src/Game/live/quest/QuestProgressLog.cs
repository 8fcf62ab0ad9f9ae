namespace Game.Live.Quest;

/// <summary>The quest progress reported on one host, oldest first, kept until the quest system counts it.</summary>
internal sealed class QuestProgressLog
{
    public readonly List<QuestProgress> Reports = new();
}

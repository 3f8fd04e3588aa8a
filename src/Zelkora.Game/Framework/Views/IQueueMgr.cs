namespace Zelkora.Game.Framework;

/// <summary>The owner of a line of popups that are shown one after another.</summary>
public interface IQueueMgr
{
    Queue<QueueDialog> Queue { get; }

    /// <summary>Whether one of its popups is on screen.</summary>
    bool IsQueueUp { get; set; }
}

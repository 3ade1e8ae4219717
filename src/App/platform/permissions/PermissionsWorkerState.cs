/*
 * Records which step the permissions flow has reached and the queue it is working on; callers do
 * the work and report each step here. NewQueue starts a run, and ElementProcessed either loops
 * back for the next element or ends the run, leaving no queue and IDLE. Next and UpdateQueue need
 * a queue, so HaveQueue must hold first.
 */
namespace Brindlecut.Platform;

/// <summary>Where the permissions flow is, and the queue it works through.</summary>
public class PermissionsWorkerState
{
    public enum eState
    {
        NONE = 0,
        IDLE = 1,
        START_QUEUE = 2,
        PROCESS_NEXT_ELEMENT = 3,
        WAIT_FOR_POPUP = 5,
        WAIT_FOR_ELEMENT = 6,
    }

    private eState state = eState.IDLE;
    private PermissionsWorkerQueue? queue;

    public eState State => state;

    public bool HaveQueue => queue != null;

    public PermissionQueueElement Next => queue!.elements[0];

    public void NewQueue(List<PermissionQueueElement> zList)
    {
        queue = new PermissionsWorkerQueue(zList);
        state = eState.START_QUEUE;
    }

    public void UpdateQueue(List<PermissionQueueElement> zList) => queue!.elements = zList;

    public void QueueStarted() => state = eState.WAIT_FOR_POPUP;

    public void PopupProcessed() => state = eState.PROCESS_NEXT_ELEMENT;

    public void ProcessingElement() => state = eState.WAIT_FOR_ELEMENT;

    public void ElementProcessed()
    {
        // The head is the element just finished: with 2 queued, one is dropped and the other comes
        // next; with 1, the run ends.
        if (queue != null && queue.elements.Count > 1)
        {
            queue.RemoveFirst();
            state = eState.PROCESS_NEXT_ELEMENT;
        }
        else
        {
            QueueEnded();
        }
    }

    public void QueueEnded()
    {
        queue = null;
        state = eState.IDLE;
    }
}

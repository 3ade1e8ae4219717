using System.Collections;
using Brindlecut.Engine.Diagnostics;
using Brindlecut.Engine.Scenes;

namespace Brindlecut.Engine.Runtime;

/// <summary>
/// Steps routines once per frame after the updates. A routine yields null (go on next frame), an
/// <see cref="IRoutineWait"/>, another <see cref="Routine"/> (go on when it is done) or a nested
/// enumerator (run it first). Its first step runs when it is started. An exception ends the routine and is logged.
/// </summary>
public sealed class RoutineRunner
{
    private static readonly Predicate<Routine> s_finished = r => r.IsDone || r.Owner.IsDestroyed;

    private readonly List<Routine> m_routines = new();
    private readonly EngineTime m_time;
    private readonly EngineLogger m_log;
    private bool m_inEndOfFrame;

    internal RoutineRunner(EngineTime time, EngineLogger log)
    {
        m_time = time;
        m_log = log;
    }

    public int Count => m_routines.Count;

    internal Routine Start(SceneComponent owner, IEnumerator body)
    {
        var routine = new Routine(owner, body);
        m_routines.Add(routine);
        Advance(routine);
        return routine;
    }

    internal void StopAll(SceneComponent owner)
    {
        foreach (var routine in m_routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    internal void StopAllOn(SceneObject sceneObject)
    {
        foreach (var routine in m_routines)
        {
            if (!routine.IsDone && routine.Owner.SceneObject == sceneObject)
                routine.Stop();
        }
    }

    /// <summary>
    /// After the frame is drawn: routines waiting for the end of the frame go on, those that waited
    /// from an earlier frame or from this frame's updates; one that yields the wait again here waits
    /// for the next frame's end.
    /// </summary>
    internal void RunEndOfFrame()
    {
        m_inEndOfFrame = true;
        try
        {
            int count = m_routines.Count;
            for (int i = 0; i < count; i++)
            {
                var routine = m_routines[i];
                if (routine.IsDone || routine.Owner.IsDestroyed || routine.wait is not WaitForEndOfFrame)
                    continue;
                if (routine.yieldedAtEndOfFrame && routine.yieldedFrame == m_time.FrameCount)
                    continue;
                Advance(routine);
            }
        }
        finally
        {
            m_inEndOfFrame = false;
        }
        m_routines.RemoveAll(s_finished);
    }

    internal void RunFrame()
    {
        // Routines started while this runs go at the end and wait for the next frame.
        int count = m_routines.Count;
        for (int i = 0; i < count; i++)
        {
            var routine = m_routines[i];
            if (routine.IsDone || routine.Owner.IsDestroyed)
                continue;
            if (IsWaiting(routine))
                continue;
            Advance(routine);
        }
        m_routines.RemoveAll(s_finished);
    }

    private bool IsWaiting(Routine routine)
    {
        // Nothing a routine yields lets it go on within the frame in which it yielded.
        if (routine.yieldedFrame == m_time.FrameCount)
            return true;
        switch (routine.wait)
        {
            case null:
                return false;
            case IRoutineWait w:
                return w.KeepWaiting(m_time);
            case Routine other:
                return !other.IsDone;
            default:
                return false;
        }
    }

    private void Advance(Routine routine)
    {
        while (!routine.IsDone)
        {
            var top = routine.stack.Peek();
            bool more;
            try
            {
                more = top.MoveNext();
            }
            catch (Exception ex)
            {
                routine.IsDone = true;
                m_log.LogException(ex, routine.Owner.IsDestroyed ? null : routine.Owner.SceneObject);
                return;
            }
            if (routine.IsDone)
                return;
            if (!more)
            {
                routine.stack.Pop();
                if (routine.stack.Count == 0)
                {
                    routine.IsDone = true;
                    return;
                }
                continue;
            }
            var yielded = top.Current;
            if (yielded is IEnumerator nested)
            {
                routine.stack.Push(nested);
                continue;
            }
            routine.wait = yielded;
            routine.yieldedFrame = m_time.FrameCount;
            routine.yieldedAtEndOfFrame = m_inEndOfFrame;
            if (yielded is IRoutineWait w)
                w.Begin(m_time);
            return;
        }
    }
}

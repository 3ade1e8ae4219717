/*
 * Keeps one routine's place between frames for RoutineRunner, which advances it and drops it once
 * IsDone is set.
 */
using System.Collections;
using Brindlecut.Engine.Scenes;

namespace Brindlecut.Engine.Runtime;

/// <summary>A routine running on a component across frames; see <see cref="RoutineRunner"/>.</summary>
public sealed class Routine
{
    /// <summary>
    /// The innermost nested enumerator is on top; the one below resumes when it ends.
    /// </summary>
    internal readonly Stack<IEnumerator> stack = new();
    internal object? wait;
    internal int yieldedFrame;
    internal bool yieldedAtEndOfFrame;

    internal Routine(SceneComponent owner, IEnumerator body)
    {
        Owner = owner;
        stack.Push(body);
    }

    public SceneComponent Owner { get; }

    public bool IsDone { get; internal set; }

    public bool IsStopped { get; private set; }

    /// <summary>
    /// Only sets flags: a body that stops itself runs on to its next yield, whose value is ignored.
    /// </summary>
    public void Stop()
    {
        IsStopped = true;
        IsDone = true;
    }
}

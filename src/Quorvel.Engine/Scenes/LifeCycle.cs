/*
 * Takes components from waking to their calls in each frame. Refresh publishes, wakes and enables
 * them; on first running they queue through AwaitStart. StartPending starts them and enlists each
 * under the phases its type overrides, and Run calls those lists. Destroyed components stay listed
 * until Run or ForgetDestroyed drops them.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Quorvel.Engine;

/// <summary>
/// The values index MethodOfPhase and members, so their order must match.
/// </summary>
enum Phase
{
    FixedUpdate,
    Update,
    LateUpdate,
    Pause,
    Resume,
}

/// <summary>Wakes and starts components, and calls those that have something to do in a phase of the frame.</summary>
sealed class LifeCycle
{
    static readonly string[] MethodOfPhase =
        ["FixedUpdate", "Update", "LateUpdate", "OnApplicationPause", "OnApplicationPause"];

    static readonly ConcurrentDictionary<Type, Phase[]> PhasesOfType = new();

    readonly List<Component>[] members = [.. MethodOfPhase.Select(_ => new List<Component>())];
    readonly Queue<Component> awaitingStart = new();

    /// <summary>Brings components in line with their nodes, which have just become live or stopped being so.</summary>
    public static void Refresh(List<Component> components)
    {
        foreach (var component in components)
        {
            if (component.NeedsWaking)
                component.Publish();
        }

        // A separate pass, so that Awake can reach any manager in the list. NeedsWaking is asked
        // again because Publish may have destroyed a duplicate's node.
        foreach (var component in components)
        {
            if (component.NeedsWaking)
                component.Wake();
        }

        foreach (var component in components)
            component.RefreshRunning();
    }

    public void AwaitStart(Component component) => awaitingStart.Enqueue(component);

    public void StartPending()
    {
        while (awaitingStart.TryDequeue(out var component))
        {
            // One disabled while waiting is skipped, and queues again when it next runs.
            if (component.TryStart())
                Enlist(component);
        }
    }

    public void Run(Phase phase)
    {
        // Comes before the loop because Enlist changes the lists. What is enabled during the loop
        // only queues.
        StartPending();
        var list = members[(int)phase];
        var anyDestroyed = false;
        foreach (var component in list)
        {
            anyDestroyed |= component.IsDestroyed;
            // Disabled components keep their place and are passed over.
            if (component.IsRunning)
                Guard.Call(static call => call.component.Call(call.phase), (component, phase));
        }

        if (anyDestroyed)
            list.RemoveAll(static component => component.IsDestroyed);
    }

    /// <summary>Lets go of a finished scene, also in the phases that seldom run.</summary>
    public void ForgetDestroyed()
    {
        foreach (var list in members)
            list.RemoveAll(static component => component.IsDestroyed);
    }

    /// <summary>
    /// An override's declaring type is not Component, so phases left at the empty base methods are
    /// omitted.
    /// </summary>
    static Phase[] FindPhases(Type type) =>
    [
        .. Enum.GetValues<Phase>().Where(phase => type
            .GetMethod(MethodOfPhase[(int)phase], BindingFlags.Instance | BindingFlags.NonPublic)!
            .DeclaringType != typeof(Component)),
    ];

    void Enlist(Component component)
    {
        foreach (var phase in PhasesOfType.GetOrAdd(component.GetType(), FindPhases))
        {
            var list = members[(int)phase];
            var index = list.Count;
            // Searching from the back puts equals in starting order: a 0 joining 0, 0, 5 lands at
            // index 2.
            while (index > 0 && list[index - 1].Order > component.Order)
                index--;
            list.Insert(index, component);
        }
    }
}

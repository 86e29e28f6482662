using System.Reflection;

namespace Hollowcrest.Engine;

/// <summary>The running components that have work to do in one phase, in the order in which they joined.</summary>
internal sealed class PhaseList(Phase phase, Action<Component> call)
{
    private readonly List<Component?> members = [];
    private readonly Dictionary<Type, bool> takesPart = [];

    public void Add(Component component)
    {
        if (TakesPart(component.GetType()))
            members.Add(component);
    }

    public void Remove(Component component)
    {
        // A gap, not a removal: the list may be running.
        if (TakesPart(component.GetType()) && members.IndexOf(component) is >= 0 and var index)
            members[index] = null;
    }

    public void Run()
    {
        members.RemoveAll(static member => member is null);
        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (members[i] is { } member)
                Guard.Run(member, call);
        }
    }

    // Most components are pictures and labels; leaving out those that keep the empty call keeps a frame cheap.
    private bool TakesPart(Type type)
    {
        if (!takesPart.TryGetValue(type, out var overrides))
        {
            var method = type.GetMethod(phase.ToString(), BindingFlags.Instance | BindingFlags.NonPublic, []);
            takesPart[type] = overrides = method!.DeclaringType != typeof(Component);
        }

        return overrides;
    }
}

/*
 * Runs its modules in array order, in two separate passes, so StartInit can count on the services
 * of later modules too, while CreateComponent can count on earlier ones alone.
 */
namespace Orvane;

/// <summary>The start-up modules, in the order in which they run.</summary>
public sealed class ProjectInitSettings : Asset
{
    public required InitModule[] initModules;

    public IReadOnlyList<InitModule> InitModules => initModules;

    public void Init(Initialiser initialiser)
    {
        foreach (var module in initModules)
            module.CreateComponent(initialiser);
    }

    public void StartInit(Initialiser initialiser)
    {
        foreach (var module in initModules)
            module.StartInit(initialiser);
    }
}

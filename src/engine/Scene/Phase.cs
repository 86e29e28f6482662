namespace Hollowcrest.Engine;

/// <summary>The recurring calls of a component, each named after its method.</summary>
internal enum Phase
{
    PhysicsStep,
    EveryFrame,
    AfterFrame,
}

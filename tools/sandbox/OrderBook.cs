namespace Hollowcrest.Sandbox;

/// <summary>Every order of this run, in memory.</summary>
internal sealed class OrderBook
{
    private readonly Lock gate = new();
    private readonly List<SandboxOrder> orders = [];

    public IReadOnlyList<SandboxOrder> All
    {
        get
        {
            lock (gate)
                return [.. orders];
        }
    }

    public SandboxOrder? Find(string? number) => All.FirstOrDefault(order => order.Number == number);

    /// <returns>The order, or the earlier one of its id: a launch that is repeated must not charge twice.</returns>
    public SandboxOrder Place(SandboxOrder order)
    {
        lock (gate)
        {
            if (order.AppOrderId != "" && orders.Find(known => known.AppOrderId == order.AppOrderId) is { } earlier)
                return earlier;

            orders.Add(order);
            return order;
        }
    }
}

using System.Security.Cryptography;

namespace Hollowcrest.Sandbox;

/// <summary>The states that the sandbox uses, numbered as both servers report them.</summary>
public enum OrderState
{
    Paying = 1,
    Failed = 2,
    Paid = 3,
}

/// <summary>One order. It holds nothing of a card or its holder.</summary>
public sealed class SandboxOrder
{
    private OrderState state = OrderState.Paying;

    /// <summary>Whoever knows it can approve the order, so it cannot be guessed.</summary>
    public string Number { get; } = $"SB{RandomNumberGenerator.GetHexString(16)}";

    public required BackEnd BackEnd { get; init; }

    /// <summary>"paypal" or "credit_card".</summary>
    public required string Channel { get; init; }

    /// <summary>The game's own id for the order. Only the payment centre is told one, and the price.</summary>
    public string AppOrderId { get; init; } = "";

    public string Amount { get; init; } = "";

    public string Currency { get; init; } = "";

    /// <summary>The pack. Only the game server is told it.</summary>
    public int ChargeId { get; init; }

    public OrderState State => state;

    /// <summary>Whether the script that came with the launch has run in the approval page.</summary>
    public bool HasRunScript { get; internal set; }

    /// <summary>Where the approval page is, below the server's address.</summary>
    public string PagePath => $"{Pages.ApprovalPath}/{Number}";

    /// <summary>The first decision stands.</summary>
    internal void Decide(OrderState outcome) => Interlocked.CompareExchange(ref state, outcome, OrderState.Paying);
}

namespace Hollowcrest.Engine;

/// <summary>
/// A component that hears of the contacts of the solid colliders on its object, or of those that its object's body
/// carries. Reports come after the step, when the bodies have already bounced, and may do anything. A blow between
/// two that were resting together ends their contact and begins a new one.
/// </summary>
public interface IContactListener
{
    void ContactEntered(Contact contact) { }

    void ContactStayed(Contact contact) { }

    /// <summary>Also comes, before the next step, when one of the two was switched off.</summary>
    void ContactExited(Contact contact) { }
}

/// <summary>
/// Like <see cref="IContactListener"/>, for overlaps in which either collider is a trigger. Walls overlap nothing, and
/// two static triggers, or two colliders of one body, take no notice of each other.
/// </summary>
public interface ITriggerListener
{
    void TriggerEntered(Collider other) { }

    /// <summary>Once in every later step, however many of the body's colliders the other one overlaps.</summary>
    void TriggerStayed(Collider other) { }

    /// <summary>Also comes, before the next step, when one of the two was switched off.</summary>
    void TriggerExited(Collider other) { }
}

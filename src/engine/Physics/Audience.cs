/*
 * Passes the news of one collider on to its listeners. Gather has to come first, and
 * Collider.BeginStep calls it in each step; it sorts the components into a list for contacts and
 * one for triggers. TellContact and TellTrigger then choose the listener method by the kind of
 * change, and Tell runs it for each member through Guard.
 */
namespace Hollowcrest.Engine;

/// <summary>The components that hear of what a collider meets: those on its object and on its body's.</summary>
internal sealed class Audience
{
    private readonly List<(Component Component, IContactListener Listener)> forContacts = [];
    private readonly List<(Component Component, ITriggerListener Listener)> forTriggers = [];
    private (SceneObject? BodyObject, int Components) gatheredFrom;

    public bool HearsTriggers => forTriggers.Count > 0;

    public void Gather(SceneObject own, SceneObject? bodyObject)
    {
        // Components are only ever added, so their number tells whether anything has changed.
        var source = (bodyObject, own.Components.Count + (bodyObject?.Components.Count ?? 0));
        // The collider's own object is not compared, so an audience must always gather for the
        // same one. A change of body shows even when the counts happen to match.
        if (source == gatheredFrom)
            return;

        gatheredFrom = source;
        forContacts.Clear();
        forTriggers.Clear();
        // With the body on the collider's own object both sides hold the same components, and
        // Union keeps each from being told twice.
        foreach (var component in own.Components.Union(bodyObject?.Components ?? []))
        {
            if (component is IContactListener contactListener)
                forContacts.Add((component, contactListener));
            if (component is ITriggerListener triggerListener)
                forTriggers.Add((component, triggerListener));
        }
    }

    public void TellContact(Contact contact, TouchChange change) => Tell(forContacts, contact, change switch
    {
        TouchChange.Entered => static call => call.Listener.ContactEntered(call.News),
        TouchChange.Stayed => static call => call.Listener.ContactStayed(call.News),
        _ => static call => call.Listener.ContactExited(call.News),
    });

    public void TellTrigger(Collider other, TouchChange change) => Tell(forTriggers, other, change switch
    {
        TouchChange.Entered => static call => call.Listener.TriggerEntered(call.News),
        TouchChange.Stayed => static call => call.Listener.TriggerStayed(call.News),
        _ => static call => call.Listener.TriggerExited(call.News),
    });

    private static void Tell<TListener, TNews>(
        List<(Component Component, TListener Listener)> members,
        TNews news,
        Action<(TListener Listener, TNews News)> call)
    {
        for (var i = 0; i < members.Count; i++)
        {
            // Asked just before each call, so a component that an earlier listener has stopped
            // hears nothing more.
            if (members[i].Component.IsRunning)
                Guard.Run((members[i].Listener, news), call);
        }
    }
}

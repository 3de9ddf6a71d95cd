/*
 * Keeps the lists that colliders and bodies join when enabled and leave when disabled. In each
 * step it moves the bodies, finds the overlapping pairs afresh and compares them with those of the
 * step before, telling ends ahead of beginnings.
 */
namespace Tilvoro.Engine.Physics;

/// <summary>The running colliders and bodies. Moves the bodies and reports contacts.</summary>
internal sealed class ColliderSet : EngineService
{
    // A long frame is split, so that a falling body cannot skip over a thin trigger.
    private const float LongestStep = 0.02f;

    private List<Contact> contacts = [];
    private List<Contact> earlier = [];

    public List<Collider> Running { get; } = [];

    public List<FallingBody> Bodies { get; } = [];

    protected internal override void Start(World world)
    {
        world.On(FramePhase.Bodies, Advance);
        world.Service<ColliderPointer>();
    }

    private void Advance()
    {
        // A frame of 0.05 s with bodies takes 3 steps of about 0.0167 s; without bodies nothing
        // moves here, so one check is enough.
        var steps = Bodies.Count == 0 ? 1 : (int)MathF.Ceiling(GameClock.Delta / LongestStep);
        for (var step = 0; step < steps; step++)
        {
            foreach (var body in Bodies)
                body.Fall(GameClock.Delta / steps);
            FindContacts();
            ReportChanges(earlier, contacts, static call => call.Listener.OnContactEnd(call.Other));
            ReportChanges(contacts, earlier, static call => call.Listener.OnContactBegin(call.Other));
        }
    }

    private void FindContacts()
    {
        (earlier, contacts) = (contacts, earlier);
        contacts.Clear();
        foreach (var own in Running)
        {
            // A pair is stored from the listening side, so two objects that both listen give two
            // contacts, one each way.
            if (own.Get<IContactListener>() is null)
                continue;

            var volume = own.Volume;
            foreach (var other in Running)
            {
                if (other.Owner != own.Owner && (own.IsTrigger || other.IsTrigger) && volume.Overlaps(other.Volume))
                    contacts.Add(new(own, other));
            }
        }
    }

    private static void ReportChanges(List<Contact> among, List<Contact> except, Action<(IContactListener Listener, Collider Other)> tell)
    {
        foreach (var contact in among)
        {
            // Checked at the time of telling, since an earlier listener may have switched either
            // collider off.
            if (!contact.Own.IsRunning || !contact.Other.IsRunning || except.Contains(contact))
                continue;

            // The copy lets a listener add or remove components while the loop runs.
            foreach (var listener in contact.Own.Owner.Components.OfType<IContactListener>().ToList())
                Log.Guard((listener, contact.Other), tell);
        }
    }

    private readonly record struct Contact(Collider Own, Collider Other);
}

/*
 * Each step turns overlaps between colliders, at least one of them a trigger, into enter, stay and
 * exit calls on the listeners of both sides. Step first searches around the colliders that the
 * index lists as changed and appends the contacts found, then delivers to every contact in list
 * order and drops those that have ended. The list holds the order and the key set bars duplicates,
 * so both must change together.
 */
using Zuzared.Engine.Scenes;

namespace Zuzared.Engine.Physics;

/// <summary>
/// Remembers which triggers touch what, and reports it to both sides in the order the contacts began.
/// </summary>
internal sealed class TriggerContacts(ColliderIndex index, LayerMatrix layers, Log log)
{
    private const int InitialCapacity = 4096;

    private readonly List<Contact> _contacts = new(InitialCapacity);
    private readonly HashSet<(int, int)> _keys = new(InitialCapacity);

    private enum Report
    {
        Enter,
        Stay,
        Exit,
    }

    public void Step()
    {
        // Splits old from new: with 3 contacts here and 2 found below, indexes 3 and 4 are new.
        var lasting = _contacts.Count;
        FindNewContacts();

        var kept = 0;
        for (var i = 0; i < _contacts.Count; i++)
        {
            var contact = _contacts[i];
            if (Deliver(contact, isNew: i >= lasting))
            {
                // Closes gaps in place without disturbing the order. If the second of three ends,
                // the third moves to index 1 and the tail from 2 is cut.
                _contacts[kept++] = contact;
            }
            else
            {
                _keys.Remove(contact.Key);
            }
        }

        _contacts.RemoveRange(kept, _contacts.Count - kept);
    }

    // What the handlers change after this is noted for the next step, so a collider they create waits for it.
    private void FindNewContacts()
    {
        index.Refresh();
        foreach (var collider in index.Changed)
        {
            if (collider.IsInWorld)
            {
                FindNewContactsOf(collider);
            }
        }

        index.ForgetChanges();
    }

    private void FindNewContactsOf(Collider collider)
    {
        // A contact needs a trigger, so a collider that is none searches only layers in
        // TriggerLayers; ~0 leaves a trigger's mask whole.
        var layerMask = layers.MaskOf(collider.Layer) & (collider.IsTrigger ? ~0 : index.TriggerLayers);
        foreach (var other in index.Search(collider.Shape, layerMask))
        {
            var contact = new Contact(collider, other, collider.Activation, other.Activation);
            // The key is added last, since one left by a rejected pair would block its later
            // contact.
            if ((collider.IsTrigger || other.IsTrigger) && collider.CanTouch(other) && _keys.Add(contact.Key))
            {
                _contacts.Add(contact);
            }
        }
    }

    /// <returns>Whether the contact goes on.</returns>
    private bool Deliver(in Contact contact, bool isNew)
    {
        var (first, second) = (contact.First, contact.Second);
        if (!Holds(contact))
        {
            // A new contact that an earlier handler ended before its turn gets no reports at all.
            if (!isNew)
            {
                Tell(first, Report.Exit, second);
                Tell(second, Report.Exit, first);
            }

            return false;
        }

        if (isNew)
        {
            Tell(first, Report.Enter, second);
            Tell(second, Report.Enter, first);
        }

        if (!isNew || Holds(contact))
        {
            Tell(first, Report.Stay, second);
        }

        if (Holds(contact))
        {
            Tell(second, Report.Stay, first);
        }

        // True even if a handler has just ended the contact: it must stay listed so that the next
        // step reports the exit.
        return true;
    }

    // Asked before each report, since any earlier handler may have moved or disabled either side.
    private bool Holds(in Contact contact)
    {
        index.Refresh();
        var (first, second) = (contact.First, contact.Second);
        return first.Activation == contact.FirstActivation
            && second.Activation == contact.SecondActivation
            && layers.Meet(first.Layer, second.Layer)
            && first.Shape.Overlaps(second.Shape)
            && first.CanTouch(second);
    }

    private void Tell(Collider collider, Report report, Collider other)
    {
        var node = collider.Node;
        Tell(node, report, other);
        // A body on the collider's own node is skipped, or its listeners would hear twice.
        if (collider.Body is { } body && body.Node != node)
        {
            Tell(body.Node, report, other);
        }
    }

    private void Tell(Node node, Report report, Collider other)
    {
        var listeners = node.TriggerListeners;
        for (var i = 0; i < listeners?.Count; i++)
        {
            if (listeners[i].IsRunning)
            {
                Tell(listeners[i], report, other);
            }
        }
    }

    private void Tell(ITriggerListener listener, Report report, Collider other)
    {
        // Caught per listener, so one failure neither silences the rest nor stops Step before it
        // trims the list.
        try
        {
            switch (report)
            {
                case Report.Enter:
                    listener.OnTriggerEnter(other);
                    break;
                case Report.Stay:
                    listener.OnTriggerStay(other);
                    break;
                case Report.Exit:
                    listener.OnTriggerExit(other);
                    break;
            }
        }
        catch (Exception exception)
        {
            log.Exception(exception);
        }
    }

    private readonly record struct Contact(Collider First, Collider Second, int FirstActivation, int SecondActivation)
    {
        /// <summary>
        /// Sorted, so activations 7 and 3 give (3, 7) whichever side found the other.
        /// </summary>
        public (int, int) Key =>
            (Math.Min(FirstActivation, SecondActivation), Math.Max(FirstActivation, SecondActivation));
    }
}

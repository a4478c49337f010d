/*
 * Keeps one Touch for each pair of colliders from step to step and compares what the solver shows
 * now with what is already known. Physics.Step calls Collect after each pass, then NoteInside for
 * visitors of triggers, and Report once at the end. See marks a touch as seen and Report clears
 * the mark, so a touch that reaches Report unmarked has ended. Ended touches go to a spare stack
 * for reuse, which is why a Contact must not be kept.
 */
using Native = nkast.Aether.Physics2D;

namespace Pelmora.Engine;

/// <summary>Turns the solver's contacts between pieces into begin, stay and end reports between colliders.</summary>
internal sealed class TouchTracker
{
    private readonly List<Touch> _touches = [];
    private readonly Stack<Touch> _spare = new();

    /// <summary>Notes what touches after one pass of the solver. The first pass of a step holds the impact.</summary>
    public void Collect(Native.Dynamics.World world, int pass)
    {
        var head = world.ContactList;
        for (var contact = head.Next; contact != head; contact = contact.Next)
        {
            // Contacts are disabled for pairs in Physics.Passing, so those are not reported while
            // they slide apart.
            if (!contact.IsTouching || !contact.Enabled)
                continue;

            var touch = See((Collider)contact.FixtureA.Tag, (Collider)contact.FixtureB.Tag, pass);
            // Points come only from the pass that first saw the pair. A pair seen in pass 0 is
            // skipped in pass 1, while its other pieces in pass 0 still add theirs.
            if (touch.SeenInPass != pass)
                continue;

            contact.GetWorldManifold(out var normal, out var positions);
            for (int i = 0; i < contact.Manifold.PointCount; i++)
            {
                var point = contact.Manifold.Points[i];
                touch.Add(new ContactPoint(
                    positions[i].ToVector(), normal.ToVector(), point.NormalImpulse, point.TangentImpulse));
            }
        }
    }

    /// <summary>
    /// The trigger goes first because Report looks only at the first side to recognise one.
    /// </summary>
    public void NoteInside(Collider trigger, Collider visitor) => See(trigger, visitor, pass: 0);

    public void Report()
    {
        for (int i = 0; i < _touches.Count; i++)
        {
            var touch = _touches[i];
            // Its points were not cleared, as See did not meet it, so listeners still get those of
            // its last step.
            if (touch.SeenInPass is null)
                touch.Phase = TouchPhase.Ended;
            Report(touch);

            touch.SeenInPass = null;
            if (touch.Phase == TouchPhase.Ended)
            {
                // The next touch moves into this index, so the index steps back to avoid skipping
                // it.
                _touches.RemoveAt(i--);
                _spare.Push(touch);
            }
            else
            {
                touch.Phase = TouchPhase.Stayed;
            }
        }
    }

    public int CopyPoints(RigidBody body, Span<ContactPoint> buffer)
    {
        int count = 0;
        foreach (var touch in _touches)
        {
            // While Report runs, a listener can ask for points before an ended touch has left the
            // list.
            if (touch.Phase == TouchPhase.Ended || (touch.First.Body != body && touch.Second.Body != body))
                continue;

            var points = touch.Points[..Math.Min(touch.Points.Length, buffer.Length - count)];
            points.CopyTo(buffer[count..]);
            count += points.Length;
        }

        return count;
    }

    private static void Report(Touch touch)
    {
        var (first, second) = (touch.First, touch.Second);
        if (first.IsTrigger)
        {
            // Only the arrival is told; the touch stays listed so that a lingering visitor does
            // not enter again.
            if (touch.Phase == TouchPhase.Began && first.IsRunning && second.IsRunning)
                first.RaiseEntered(second);
        }
        else if (touch.Phase != TouchPhase.Stayed || first.Body?.IsAwake == true || second.Body?.IsAwake == true)
        {
            Tell(first, touch, second);
            Tell(second, touch, first);
        }
    }

    private static void Tell(Collider side, Touch touch, Collider other)
    {
        // An earlier listener of this step may have destroyed either of them.
        if (!side.IsRunning || (!other.IsRunning && touch.Phase != TouchPhase.Ended))
            return;

        var contact = new Contact(touch, other);
        side.Body?.Contacts.Raise(touch.Phase, contact);
        side.Contacts.Raise(touch.Phase, contact);
    }

    private Touch See(Collider first, Collider second, int pass)
    {
        var touch = Find(first, second) ?? Begin(first, second);
        if (touch.SeenInPass is null)
        {
            // Marks the first sighting in this step and drops the points of the previous one;
            // later sightings change neither.
            touch.SeenInPass = pass;
            touch.ClearPoints();
        }

        return touch;
    }

    private Touch? Find(Collider first, Collider second)
    {
        foreach (var touch in _touches)
        {
            if (touch.IsBetween(first, second))
                return touch;
        }

        return null;
    }

    private Touch Begin(Collider first, Collider second)
    {
        // A spare comes back with its mark already cleared by Report, so See treats it like a new
        // touch and empties its old points.
        var touch = _spare.TryPop(out var spare) ? spare : new Touch();
        (touch.First, touch.Second, touch.Phase) = (first, second, TouchPhase.Began);
        _touches.Add(touch);
        return touch;
    }
}

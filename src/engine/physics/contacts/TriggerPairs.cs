using System.Runtime.InteropServices;

namespace Ferrowind.Engine.Physics;

/// <summary>
/// The present overlaps of triggers. Only a collider that has changed is tested again; every other pair stays as it was.
/// </summary>
internal sealed class TriggerPairs(ContactRules rules, ContactQueue contacts)
{
    private readonly Dictionary<(int Older, int Newer), Pair> _pairs = [];

    /// <summary>Records which of the candidates overlap a collider that has changed.</summary>
    public void Check(Collider collider, List<Collider> candidates, int step)
    {
        foreach (var other in candidates)
        {
            if (other.CheckedInStep == step || !rules.Allow(collider, other) || !Overlap(collider, other))
                continue;

            var (older, newer) = collider.Spell < other.Spell ? (collider, other) : (other, collider);
            ref var pair = ref CollectionsMarshal.GetValueRefOrAddDefault(_pairs, (older.Spell, newer.Spell), out var known);
            pair = new Pair(older, newer, known ? pair.FirstStep : step, step);
        }

        collider.CheckedInStep = step;
    }

    /// <summary>Queues an entry, a stay or an exit for each pair, and forgets those that have ended.</summary>
    public void Report(int step)
    {
        foreach (var (key, (older, newer, firstStep, lastStep)) in _pairs)
        {
            if (!older.IsStillIn(key.Older) || !newer.IsStillIn(key.Newer) || rules.AreIgnored(older, newer))
            {
                _pairs.Remove(key);
            }
            else if (lastStep != step && (older.CheckedInStep == step || newer.CheckedInStep == step))
            {
                _pairs.Remove(key);
                contacts.Add(ContactKind.TriggerExit, older, newer);
            }
            else
            {
                contacts.Add(firstStep == step ? ContactKind.TriggerEnter : ContactKind.TriggerStay, older, newer);
            }
        }
    }

    private static bool Overlap(Collider a, Collider b) => b is OutlineCollider ? b.Overlaps(a.Sample.Box) : a.Overlaps(b.Sample.Box);

    private readonly record struct Pair(Collider Older, Collider Newer, int FirstStep, int LastStep);
}

namespace Pointwright.Runtime;

public sealed partial class Scene
{
    private readonly List<(Behaviour Later, Behaviour Earlier)> _runAfter = [];
    private bool _orderDirty;

    /// <summary>
    /// Makes <paramref name="later"/> update after <paramref name="earlier"/> in every frame, for as long as
    /// both live; the rule holds along chains, and one that would close a circle throws.
    /// </summary>
    public void RunAfter(Behaviour later, Behaviour earlier)
    {
        if (later == earlier || MustRunAfter(earlier, later))
        {
            throw new InvalidOperationException($"{later.GetType().Name} on {later.Owner} cannot run after {earlier.GetType().Name} on {earlier.Owner}: the order would go round in a circle.");
        }

        _runAfter.Add((later, earlier));
        _orderDirty = true;
    }

    internal void MarkOrderDirty() => _orderDirty = true;

    private void SortIfNeeded()
    {
        if (!_orderDirty)
        {
            return;
        }

        RaiseOrdersForRunAfter();
        _components.Sort(InUpdateOrder);
        _framed.Sort(InUpdateOrder);
        _orderDirty = false;
    }

    private static int InUpdateOrder(Behaviour a, Behaviour b) =>
        a.UpdateOrder != b.UpdateOrder ? a.UpdateOrder.CompareTo(b.UpdateOrder) : a.Serial.CompareTo(b.Serial);

    /// <summary>Lifts each later component's order above its earlier one's; the rules form no circle, so this settles.</summary>
    private void RaiseOrdersForRunAfter()
    {
        for (var changed = true; changed;)
        {
            changed = false;
            foreach (var (later, earlier) in _runAfter)
            {
                if (later.UpdateOrder <= earlier.UpdateOrder)
                {
                    later.UpdateOrder = earlier.UpdateOrder + 1;
                    changed = true;
                }
            }
        }
    }

    /// <summary>Whether the rules already make <paramref name="a"/> run after <paramref name="b"/>, directly or along a chain.</summary>
    private bool MustRunAfter(Behaviour a, Behaviour b)
    {
        var pending = new Stack<Behaviour>();
        var seen = new HashSet<Behaviour>(ReferenceEqualityComparer.Instance);
        pending.Push(a);
        while (pending.TryPop(out var current))
        {
            foreach (var (later, earlier) in _runAfter)
            {
                if (later == current && seen.Add(earlier))
                {
                    if (earlier == b)
                    {
                        return true;
                    }

                    pending.Push(earlier);
                }
            }
        }

        return false;
    }
}

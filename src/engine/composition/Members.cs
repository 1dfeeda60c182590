using System.Collections;

namespace Ferrowind.Engine.Composition;

/// <summary>
/// Inject this to get every <typeparamref name="T"/> bound in the consumer's own scope, in binding order. It is filled
/// after construction, so the members may themselves depend on the consumer; do not read it in a constructor.
/// </summary>
public sealed class Members<T> : IReadOnlyList<T>
{
    private readonly Lazy<T[]> _members;

    public Members(Scope scope)
    {
        _members = new Lazy<T[]>(scope.ResolveAll<T>, LazyThreadSafetyMode.None);
        scope.WhenResolved(() => _ = _members.Value);
    }

    public int Count => _members.Value.Length;

    public T this[int index] => _members.Value[index];

    public IEnumerator<T> GetEnumerator() => _members.Value.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

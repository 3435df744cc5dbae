/*
 * Keeps key and value pairs in a red-black tree that is ordered by key alone. Lookups wrap the key
 * in a probe pair with a default value, find its node in the tree and read the value from there.
 * The bound methods find a starting node instead, and the Items variants walk on from it in key
 * order.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace GenericBlack;

/// <summary>
/// A dictionary in key order, with lower and upper bounds. It takes no locks and does not notice changes during a walk.
/// </summary>
public sealed partial class QUVMAPSTOR<K, V> : IDictionary<K, V>
{
    private readonly IComparer<K> m_keyComparer;
    private readonly Quvrdbalcktr<KeyValuePair<K, V>> m_tree;

    public QUVMAPSTOR(IComparer<K>? comparer = null)
    {
        m_keyComparer = comparer ?? Comparer<K>.Default;
        // The values take no part in the comparison, which is what lets a probe with a default
        // value find the stored pair.
        m_tree = new(Comparer<KeyValuePair<K, V>>.Create((a, b) => m_keyComparer.Compare(a.Key, b.Key)));
    }

    public int Count => m_tree.Count;
    public bool IsReadOnly => false;
    /// <summary>
    /// The view is made on first use and then reused, which works because it reads through to the
    /// map.
    /// </summary>
    public ICollection<K> Keys => field ??= new View<K>(this, pair => pair.Key, ContainsKey);
    public ICollection<V> Values =>
        field ??= new View<V>(this, pair => pair.Value, value => this.Any(pair => Same(pair.Value, value)));

    public V this[K key]
    {
        get => ValueOf(m_tree.Find(Probe(Present(key))));
        set
        {
            if (m_tree.Find(Probe(Present(key))) is { } node)
            {
                // Only the value changes. The stored key stays, even if the new one is merely
                // equal by the comparer, so the node keeps its place and no rebalancing is needed.
                node.Item = new(node.Item.Key, value);
            }
            else
            {
                Add(key, value);
            }
        }
    }

    /// <summary>
    /// A key that is already present makes the tree throw InvalidOperationException; the indexer
    /// replaces the value instead.
    /// </summary>
    public void Add(K key, V value) => m_tree.Add(new(key, value));

    public void Add(KeyValuePair<K, V> item) => m_tree.Add(item);

    public void Clear() => m_tree.Clear();

    public bool ContainsKey(K key) => TryGetValue(key, out _);

    public bool Contains(KeyValuePair<K, V> item) => TryGetValue(item.Key, out var value) && Same(value, item.Value);

    public bool TryGetValue(K key, [MaybeNullWhen(false)] out V value)
    {
        var node = m_tree.Find(Probe(key));
        value = node is null ? default : node.Item.Value;
        return node is not null;
    }

    public bool Remove(K key)
    {
        // The tree throws when asked to remove a missing item, so the key is looked up first and
        // its absence is returned as false.
        var isStored = ContainsKey(key);
        if (isStored)
        {
            m_tree.Remove(Probe(key));
        }

        return isStored;
    }

    /// <summary>
    /// Removes the pair only if the stored value equals the given one too.
    /// </summary>
    public bool Remove(KeyValuePair<K, V> item) => Contains(item) && Remove(item.Key);

    /// <summary>The value of the first key that is not less than this one.</summary>
    public V LowerBound(K key) => ValueOf(m_tree.FindGreaterEqual(Probe(key)));

    /// <summary>The value of the first key that is greater than this one.</summary>
    public V UpperBound(K key) => ValueOf(FindGreater(key));

    /// <summary>
    /// The starting node is looked up at the call, not when the walk begins.
    /// </summary>
    public IEnumerable<KeyValuePair<K, V>> LowerBoundItems(K key) => PairsFrom(m_tree.FindGreaterEqual(Probe(key)));

    public IEnumerable<KeyValuePair<K, V>> UpperBoundItems(K key) => PairsFrom(FindGreater(key));

    public void CopyTo(KeyValuePair<K, V>[] array, int arrayIndex) => Copy(this, array, arrayIndex);

    public IEnumerator<KeyValuePair<K, V>> GetEnumerator() => Walk(m_tree.First(), pair => pair);

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Checks the structure of the tree that holds the pairs.</summary>
    public bool IsValid() => m_tree.IsValid();

    private static KeyValuePair<K, V> Probe(K key) => new(key, default!);

    private static K Present(K key) => key ?? throw new ArgumentNullException(nameof(key));

    private static bool Same(V a, V b) => EqualityComparer<V>.Default.Equals(a, b);

    private static V ValueOf(Quvrdbalcktr<KeyValuePair<K, V>>.TreeNode? node) =>
        (node ?? throw new KeyNotFoundException()).Item.Value;

    private Quvrdbalcktr<KeyValuePair<K, V>>.TreeNode? FindGreater(K key)
    {
        var node = m_tree.FindGreaterEqual(Probe(key));
        // With keys 10, 20 and 30, a search for 20 lands on 20 itself and steps on to 30, while a
        // search for 15 lands on 20, which is already greater.
        return node is null || m_keyComparer.Compare(node.Item.Key, key) > 0 ? node : m_tree.Next(node);
    }

    private GenericEnumerable<KeyValuePair<K, V>> PairsFrom(Quvrdbalcktr<KeyValuePair<K, V>>.TreeNode? first) =>
        new(Walk(first, pair => pair));
}

/*
 * Lets code that knows only IDictionary use the sorted map. Keys and values pass through AsKey and
 * AsValue, which check their types, and then go to the typed members, so both faces share one tree
 * and its order.
 */
using System.Collections;

namespace GenericBlack;

// The untyped face: it checks keys and values against the map's types, and then acts like the typed one.
public sealed partial class QUVMAPSTOR<K, V> : IDictionary
{
    public object SyncRoot { get; } = new();

    bool ICollection.IsSynchronized => false;
    bool IDictionary.IsFixedSize => false;
    ICollection IDictionary.Keys => (ICollection)Keys;
    ICollection IDictionary.Values => (ICollection)Values;

    object? IDictionary.this[object key]
    {
        // A missing key gives null here, where the typed indexer throws.
        get => TryGetValue(AsKey(key), out var value) ? value : null;
        set => this[AsKey(key)] = AsValue(value);
    }

    void IDictionary.Add(object key, object? value) => Add(AsKey(key), AsValue(value));

    bool IDictionary.Contains(object key) => ContainsKey(AsKey(key));

    void IDictionary.Remove(object key) => Remove(AsKey(key));

    /// <summary>
    /// The items are KeyValuePair&lt;K, V&gt;, so the target must be an array of those or an
    /// object[].
    /// </summary>
    void ICollection.CopyTo(Array array, int index) => Copy(this, array, index);

    IDictionaryEnumerator IDictionary.GetEnumerator() =>
        new EntryEnumerator(new NodeWalk<DictionaryEntry>(m_tree, m_tree.First(), pair => new(pair.Key!, pair.Value)));

    private static K AsKey(object key) =>
        (key ?? throw new ArgumentNullException(nameof(key))) is K typed ? typed : throw new ArgumentException("Wrong Key Type");

    /// <summary>
    /// Null becomes V's default, so for an int map a null is stored as 0.
    /// </summary>
    private static V AsValue(object? value) => value switch
    {
        null => default!,
        V typed => typed,
        _ => throw new ArgumentException("Wrong Value Type"),
    };

    private sealed class EntryEnumerator(QUVGenericEnumeratoR<DictionaryEntry> entries)
        : GenericEnumerator<DictionaryEntry>(entries), IDictionaryEnumerator
    {
        public DictionaryEntry Entry => Current;
        public object Key => Current.Key;
        public object? Value => Current.Value;
    }
}

/*
 * Supplies the map's enumerators, its array copying and the live views behind Keys and Values.
 * Walk wraps a NodeWalk, which steps through the tree by its links, and a selector picks the pair,
 * key or value to hand out. The views store nothing themselves, so they show later changes to the
 * map.
 */
using System.Collections;

namespace GenericBlack;

// Walking the map, copying it, and the read-only views of its keys and its values.
public sealed partial class QUVMAPSTOR<K, V>
{
    private static void Copy<T>(ICollection<T> items, Array array, int index)
    {
        ArgumentNullException.ThrowIfNull(array);
        Require(array.Rank == 1, "rank should be 1");
        Require(array.GetLowerBound(0) == 0, "lower bound should be 1");
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        // With a length of 5 and an index of 3, two items fit and three throw before anything is
        // written. An empty collection may be copied at an index equal to the length.
        Require(array.Length - index >= items.Count, "Array Too Small");
        Require(array is T[] || array.GetType() == typeof(object[]), "Invalid Array Type");
        foreach (var item in items)
        {
            if (array is T[] typed)
            {
                typed[index++] = item;
            }
            else
            {
                // SetValue boxes the item where T is a value type, which an object[] needs.
                array.SetValue(item, index++);
            }
        }
    }

    private static void Require(bool condition, string fault)
    {
        if (!condition)
        {
            throw new ArgumentException(fault);
        }
    }

    private GenericEnumerator<T> Walk<T>(Quvrdbalcktr<KeyValuePair<K, V>>.TreeNode? first, Func<KeyValuePair<K, V>, T> select) =>
        new(new NodeWalk<T>(m_tree, first, select));

    /// <summary>Follows the nodes' links from a first one to the end, and gives a part of each pair.</summary>
    private sealed class NodeWalk<T>(
        Quvrdbalcktr<KeyValuePair<K, V>> tree, Quvrdbalcktr<KeyValuePair<K, V>>.TreeNode? first, Func<KeyValuePair<K, V>, T> select)
        : QUVGenericEnumeratoR<T>
    {
        /// <summary>
        /// Null both before the first step and after the last; m_afterReset tells the two apart.
        /// </summary>
        private Quvrdbalcktr<KeyValuePair<K, V>>.TreeNode? m_currentNode;
        private bool m_afterReset = true;

        public T Current => select((m_currentNode ?? throw new InvalidOperationException("No current object")).Item);

        public void Reset() => (m_currentNode, m_afterReset) = (null, true);

        public bool MoveNext()
        {
            // Once past the end the node stays null, so further calls keep returning false until
            // Reset, which goes back to the same first node.
            m_currentNode = m_afterReset ? first : m_currentNode is null ? null : tree.Next(m_currentNode);
            m_afterReset = false;
            return m_currentNode is not null;
        }
    }

    /// <summary>
    /// The map passes in the membership test, because keys can be searched for in the tree while
    /// values need a full scan.
    /// </summary>
    private sealed class View<T>(QUVMAPSTOR<K, V> map, Func<KeyValuePair<K, V>, T> select, Predicate<T> contains)
        : ICollection<T>, ICollection
    {
        public int Count => map.Count;
        public bool IsReadOnly => true;
        public bool IsSynchronized => false;
        public object SyncRoot => map.SyncRoot;

        public bool Contains(T item) => contains(item);
        public void CopyTo(T[] array, int arrayIndex) => Copy(this, array, arrayIndex);
        public void CopyTo(Array array, int index) => Copy(this, array, index);
        public IEnumerator<T> GetEnumerator() => map.Walk(map.m_tree.First(), select);
        IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

        public void Add(T item) => throw new NotSupportedException();
        public void Clear() => throw new NotSupportedException();
        public bool Remove(T item) => throw new NotSupportedException();
    }
}

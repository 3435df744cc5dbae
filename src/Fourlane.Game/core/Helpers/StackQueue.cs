namespace Fourlane.Game;

/// <summary>A double-ended queue. It must not be popped or peeked while empty.</summary>
public sealed class StackQueue<T>
{
    private readonly LinkedList<T> mItems = new();

    public int Count => mItems.Count;

    public void Push_front(T item) => mItems.AddFirst(item);

    public void Push_back(T item) => mItems.AddLast(item);

    public T Peek_front() => mItems.First!.Value;

    public T Peek_back() => mItems.Last!.Value;

    public T Pop_front() => Take(mItems.First!);

    public T Pop_back() => Take(mItems.Last!);

    /// <summary>The element that is <paramref name="index"/> places from the front.</summary>
    public T At(int index)
    {
        var node = mItems.First!;
        for (var i = 0; i < index; i++)
        {
            node = node.Next!;
        }

        return node.Value;
    }

    private T Take(LinkedListNode<T> node)
    {
        mItems.Remove(node);
        return node.Value;
    }
}

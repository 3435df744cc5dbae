using System.Diagnostics;

namespace GenericBlack;

/// <summary>
/// A red-black tree of distinct items. Its root may be red. This file has its shape, its searches and its self-check.
/// </summary>
public sealed partial class Quvrdbalcktr<T>(IComparer<T>? comparer = null)
{
    private readonly IComparer<T> m_comparer = comparer ?? Comparer<T>.Default;
    private TreeNode? m_root;

    public enum NodeColor
    {
        Black = 0,
        Red = 1,
    }

    public interface ITreeVisitor
    {
        /// <returns>False to stop the walk.</returns>
        bool Visit(TreeNode node);
    }

    public int Count { get; private set; }

    public void Clear() => (m_root, Count) = (null, 0);

    public TreeNode? Find(T item) => Descend(item) is (var node, 0) ? node : null;

    /// <summary>The first node whose item is not less than this one.</summary>
    public TreeNode? FindGreaterEqual(T item)
    {
        (var node, var order) = Descend(item);
        return node is not null && order > 0 ? Next(node) : node;
    }

    public TreeNode? First() => m_root?.Outermost(left: true);

    public TreeNode? Next(TreeNode node)
    {
        if (node.RightChild is not null)
        {
            return node.RightChild.Outermost(left: true);
        }

        while (node.IsRightChild)
        {
            node = node.Parent!;
        }

        return node.Parent;
    }

    /// <summary>Visits each node before its children. False when a visit stopped the walk.</summary>
    public bool TravelTree(ITreeVisitor visitor) => Travel(m_root, visitor);

    /// <summary>Checks the count, the links and the colours.</summary>
    public bool IsValid()
    {
        var counter = new CountVisitor();
        TravelTree(counter);
        return counter.Count == Count && m_root?.Parent is null && TravelTree(new ValidatorVisitor());
    }

    private static bool Travel(TreeNode? node, ITreeVisitor visitor) =>
        node is null || (visitor.Visit(node) && Travel(node.LeftChild, visitor) && Travel(node.RightChild, visitor));

    private static bool IsRed(TreeNode? node) => node?.Color == NodeColor.Red;

    /// <summary>The node that holds the item, or else the one under which it belongs, and how the item compares with it.</summary>
    private (TreeNode? Node, int Order) Descend(T item)
    {
        (TreeNode? last, var order) = (null, 0);
        for (var node = m_root; node is not null; node = order == 0 ? null : node.Child(left: order < 0))
        {
            (last, order) = (node, m_comparer.Compare(item, node.Item));
        }

        return (last, order);
    }

    [DebuggerDisplay("{Color} {Item}")]
    public sealed class TreeNode(T item)
    {
        public T Item { get; internal set; } = item;
        public NodeColor Color { get; internal set; } = NodeColor.Red;
        public TreeNode? Parent { get; internal set; }
        public TreeNode? LeftChild { get; private set; }
        public TreeNode? RightChild { get; private set; }
        public bool IsLeftChild => Parent?.LeftChild == this;
        public bool IsRightChild => Parent?.RightChild == this;

        internal TreeNode? Child(bool left) => left ? LeftChild : RightChild;

        internal TreeNode Outermost(bool left) => Child(left)?.Outermost(left) ?? this;

        internal void Attach(TreeNode? child, bool left)
        {
            (LeftChild, RightChild) = left ? (child, RightChild) : (LeftChild, child);
            child?.Parent = this;
        }
    }

    private sealed class CountVisitor : ITreeVisitor
    {
        public int Count { get; private set; }

        public bool Visit(TreeNode node)
        {
            Count++;
            return true;
        }
    }

    private sealed class ValidatorVisitor : ITreeVisitor
    {
        private int? m_blackHeight;

        public bool Visit(TreeNode node)
        {
            var isLinked = IsUnder(node.LeftChild, node) && IsUnder(node.RightChild, node);
            if (!isLinked || (IsRed(node) && IsRed(node.Parent)))
            {
                return false;
            }

            return (node.LeftChild is not null && node.RightChild is not null)
                || (m_blackHeight ??= BlackHeight(node)) == BlackHeight(node);
        }

        private static bool IsUnder(TreeNode? child, TreeNode parent) => child is null || child.Parent == parent;

        private static int BlackHeight(TreeNode? node) => node is null ? 0 : BlackHeight(node.Parent) + (IsRed(node) ? 0 : 1);
    }
}

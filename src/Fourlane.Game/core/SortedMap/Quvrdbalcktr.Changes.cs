namespace GenericBlack;

// Insertion, removal and the rebalancing after them. Each case stands for its mirror image too, by way of a side flag.
public sealed partial class Quvrdbalcktr<T>
{
    /// <exception cref="InvalidOperationException">An equal item is already in the tree.</exception>
    public void Add(T item)
    {
        (var parent, var order) = Descend(item);
        if (parent is not null && order == 0)
        {
            throw new InvalidOperationException("An equal item is already in the tree.");
        }

        var node = new TreeNode(item);
        parent?.Attach(node, left: order < 0);
        m_root ??= node;
        BalanceAfterAdding(node);
        Count++;
    }

    /// <exception cref="KeyNotFoundException">There is no such item.</exception>
    public void Remove(T item)
    {
        var node = Find(item) ?? throw new KeyNotFoundException();
        if (node.LeftChild is not null && node.RightChild is not null)
        {
            var predecessor = node.LeftChild.Outermost(left: false);
            node.Item = predecessor.Item;
            node = predecessor;
        }

        var substitute = node.LeftChild ?? node.RightChild;
        Replace(node, substitute);
        if (IsRed(substitute))
        {
            substitute!.Color = NodeColor.Black;
        }
        else if (!IsRed(node))
        {
            BalanceAfterRemoving(substitute, node.Parent);
        }

        Count--;
    }

    /// <summary>
    /// Rotates at the root, if it has the child that this needs. The order is kept, but the colours may no longer be valid.
    /// </summary>
    public void LeftRotate() => RotateRoot(left: true);

    /// <inheritdoc cref="LeftRotate"/>
    public void RightRotate() => RotateRoot(left: false);

    private void RotateRoot(bool left)
    {
        if (m_root?.Child(!left) is not null)
        {
            Rotate(m_root, left);
        }
    }

    private void BalanceAfterAdding(TreeNode node)
    {
        while (node.Parent is { Color: NodeColor.Red } parent)
        {
            if (parent.Parent is not { } grandparent)
            {
                parent.Color = NodeColor.Black;
                return;
            }

            var left = parent.IsLeftChild;
            grandparent.Color = NodeColor.Red;
            if (grandparent.Child(!left) is { Color: NodeColor.Red } uncle)
            {
                parent.Color = uncle.Color = NodeColor.Black;
                node = grandparent;
                continue;
            }

            if (node.IsLeftChild != left)
            {
                Rotate(parent, left);
            }

            Rotate(grandparent, !left).Color = NodeColor.Black;
            return;
        }
    }

    /// <summary>The paths through the node, which may be missing, are one black node short.</summary>
    private void BalanceAfterRemoving(TreeNode? node, TreeNode? parent)
    {
        for (; parent is not null; (node, parent) = (parent, parent.Parent))
        {
            var left = parent.LeftChild == node;
            if (IsRed(parent.Child(!left)))
            {
                RotateColours(parent, left);
            }

            var sibling = parent.Child(!left)!;
            if (IsRed(sibling.LeftChild) || IsRed(sibling.RightChild))
            {
                BorrowFrom(sibling, parent, left);
                return;
            }

            sibling.Color = NodeColor.Red;
            if (IsRed(parent))
            {
                parent.Color = NodeColor.Black;
                return;
            }
        }
    }

    /// <summary>Makes up for the missing black node with a red child of the sibling.</summary>
    private void BorrowFrom(TreeNode sibling, TreeNode parent, bool left)
    {
        if (!IsRed(sibling.Child(!left)))
        {
            RotateColours(sibling, !left);
        }

        RotateColours(parent, left).Child(!left)!.Color = NodeColor.Black;
    }

    /// <summary>Rotates, and swaps the colours of the two nodes that changed places.</summary>
    private TreeNode RotateColours(TreeNode node, bool left)
    {
        var risen = Rotate(node, left);
        (node.Color, risen.Color) = (risen.Color, node.Color);
        return risen;
    }

    /// <summary>Moves a node down to one side, and returns the child that took its place.</summary>
    private TreeNode Rotate(TreeNode node, bool left)
    {
        var risen = node.Child(!left)!;
        Replace(node, risen);
        node.Attach(risen.Child(left), !left);
        risen.Attach(node, left);
        return risen;
    }

    private void Replace(TreeNode node, TreeNode? substitute)
    {
        if (node.Parent is { } parent)
        {
            parent.Attach(substitute, node.IsLeftChild);
        }
        else
        {
            m_root = substitute;
            substitute?.Parent = null;
        }
    }
}

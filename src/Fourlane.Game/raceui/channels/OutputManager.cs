/*
 * Keeps one list of listening nodes for each channel and passes a pushed value to the nodes in
 * that channel's list. An OutputN registers itself when it starts; a producer then calls the
 * SetData overload that fits its value, and all overloads end in Push. Nodes are not taken out of
 * the lists, so Push checks each one before it delivers.
 */
namespace Fourlane.Game;

/// <summary>The switchboard that carries the race's values from their producer to whichever displays listen.</summary>
public sealed class OutputManager : QuvSingleManager<OutputManager>
{
    /// <summary>
    /// The values serve as array indexes, so they must run from zero without gaps: TWENTYTHREE is
    /// 23, the last of 24 lists.
    /// </summary>
    public enum EOutputChannel
    {
        ZERO, ONE, TWO, THREE, FOUR, FIVE, SIX, SEVEN, EIGHT, NINE, TEN, ELEVEN, TWELVE, THIRTEEN, FOURTEEN, FIVTEEN,
        SIXTEEN, SEVENTEEN, EIGHTEEN, NINETEEN, TWENTY, TWENTYONE, TWENTYTWO, TWENTYTHREE,
    }

    private readonly List<OutputN>[] mOutputNodeListArray = [.. Enum.GetValues<EOutputChannel>().Select(_ => new List<OutputN>())];

    public void RegisterOutputNode(OutputN node) => RegisterOutputNode2(node);

    /// <summary>Enters a node, once, in the table of channels, which serves every kind of push.</summary>
    public void RegisterOutputNode2(OutputN node)
    {
        // The channel is read at this moment only; a node whose channel changes later stays in its
        // old list.
        var nodes = mOutputNodeListArray[(int)node.channel];
        if (!nodes.Contains(node))
        {
            nodes.Add(node);
        }
    }

    public void SetData(EOutputChannel channel, string value) => Push(channel, value, static (node, v) => node.SetData(v));

    public void SetData(EOutputChannel channel, int value) => Push(channel, value, static (node, v) => node.SetData(v));

    public void SetData(EOutputChannel channel, float value) => Push(channel, value, static (node, v) => node.SetData(v));

    public void SetData(EOutputChannel channel, bool value) => Push(channel, value, static (node, v) => node.SetData(v));

    /// <summary>Sends a signal without a value.</summary>
    public void SetData(EOutputChannel channel) => Push(channel, 0, static (node, _) => node.SetData());

    /// <summary>
    /// The value travels as an argument so that the lambdas can be static, and no closure is made
    /// for a push.
    /// </summary>
    private void Push<T>(EOutputChannel channel, T value, Action<OutputN, T> deliver)
    {
        // Delivery must not register a new node on the same channel, since changing a List during
        // a foreach throws.
        foreach (var node in mOutputNodeListArray[(int)channel])
        {
            // The existence test comes first, so a destroyed node is not asked for its state. A
            // disabled one misses the value and hears the next push after it is enabled again.
            if (node.Exists() && node.IsEnabled)
            {
                deliver(node, value);
            }
        }
    }
}

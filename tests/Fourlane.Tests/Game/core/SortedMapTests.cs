/*
 * Tests the sorted map and the red-black tree behind it. One test runs random edits beside the
 * standard SortedDictionary, and the others use a small map that ignores case to check
 * replacement, bounds and the errors of the untyped interface.
 */
using System.Collections;
using CsCheck;
using GenericBlack;

namespace Fourlane.Tests;

public sealed class SortedMapTests
{
    private readonly QUVMAPSTOR<string, string?> map =
        new(StringComparer.OrdinalIgnoreCase) { ["d"] = "4", ["B"] = "2", ["f"] = null };

    /// <summary>
    /// Only 81 keys are used in up to 400 steps, so removals and replacements often hit an existing
    /// key. Validity and both bounds are checked after each step, which lets a failing case shrink
    /// to the edit that broke the tree.
    /// </summary>
    [Fact]
    public void ItAgreesWithTheStandardLibraryAndStaysValid() =>
        Gen.Select(Gen.Bool, Gen.Int[0, 80], Gen.Int).Array[0, 400].Sample(steps =>
        {
            var (ours, standard) = (new QUVMAPSTOR<int, int>(), new SortedDictionary<int, int>());
            foreach (var (isRemoval, key, value) in steps)
            {
                if (isRemoval)
                {
                    Assert.Equal(standard.Remove(key), ours.Remove(key));
                }
                else
                {
                    ours[key] = standard[key] = value;
                }

                Assert.True(ours.IsValid());
                Assert.True(standard.Where(pair => pair.Key >= key).SequenceEqual(ours.LowerBoundItems(key)));
                Assert.True(standard.Where(pair => pair.Key > key).SequenceEqual(ours.UpperBoundItems(key)));
            }

            Assert.Equal(standard.ToArray(), ours.ToArray());
        }, iter: 200);

    [Fact]
    public void TheSelfCheckNoticesAnUnbalancedTree()
    {
        var tree = new Quvrdbalcktr<int>();
        Array.ForEach([1, 2, 3, 4], tree.Add);

        // A rotation keeps the order intact, so the check must notice more than misplaced items.
        tree.LeftRotate();

        Assert.False(tree.IsValid());
    }

    [Fact]
    public void AnEqualKeyCannotBeAddedButItsValueCanBeReplaced()
    {
        Assert.Throws<InvalidOperationException>(() => map.Add("b", "again"));

        map["b"] = "two";

        // The entry keeps its first spelling, "B", though its value was set through "b".
        Assert.Equal(["B", "d", "f"], map.Keys);
        Assert.Equal(["two", "4", null], map.Values);
        Assert.Equal(("4", "4"), (map.LowerBound("c"), map.UpperBound("b")));
        Assert.Throws<KeyNotFoundException>(() => map.UpperBound("f"));
    }

    [Fact]
    public void TheUntypedFaceChecksWhatItIsGiven()
    {
        IDictionary untyped = map;
        var entries = untyped.GetEnumerator();
        (string Fault, Action Misuse)[] cases =
        [
            ("Wrong Key Type", () => untyped.Add(1, "1")),
            ("Wrong Value Type", () => untyped["a"] = 1),
            ("Array Too Small", () => untyped.CopyTo(new object[3], 1)),
            ("Invalid Array Type", () => untyped.Keys.CopyTo(new int[3], 0)),
            ("rank should be 1", () => untyped.CopyTo(new object[3, 3], 0)),
            ("No current object", () => _ = entries.Key),
        ];

        Assert.All(cases, each => Assert.Equal(each.Fault, Record.Exception(each.Misuse)?.Message));
        Assert.Null(untyped["absent"]);
        // The refused calls changed nothing, so the enumerator still starts at "B".
        Assert.True(entries.MoveNext());
        Assert.Equal(new DictionaryEntry("B", "2"), entries.Current);
    }
}

using System.Runtime.InteropServices;

namespace Fourlane.Game;

/// <summary>All skid marks of a scene: a ring of sections, drawn as one mesh by the renderer on the same object.</summary>
public sealed class SkidInfoControl : QuvSingleManager<SkidInfoControl>
{
    private const int ChainStart = -1;

    public int maxMarks = 1024;
    /// <summary>In metres, like the lift off the road.</summary>
    public float markWidth = 0.275f;
    public float groundOffset = 0.02f;

    private readonly List<Vertex> mVertices = [];
    private readonly List<int> mIndices = [];
    private markSection[] skidmarks = [];
    private int numMarks;
    private bool updated;

    /// <param name="side">Half the mark's width, from its middle to its left edge.</param>
    /// <param name="lastIndex">The section that this one continues.</param>
    private record struct markSection(Vector3 pos, Vector3 normal, Vector3 side, float intensity, int lastIndex);

    public Mesh Mesh { get; } = new();

    /// <summary>Adds a section after <paramref name="lastIndex"/>, where -1 starts a chain, and returns its index.</summary>
    public int AddSkidMark(Vector3 pos, Vector3 normal, float intensity, int lastIndex)
    {
        if (intensity < 0)
        {
            return ChainStart;
        }

        var section = new markSection(pos + normal * groundOffset, normal, default, MathF.Min(intensity, 1), lastIndex);
        if (lastIndex != ChainStart)
        {
            ref var previous = ref skidmarks[lastIndex % maxMarks];
            section.side = Vector3.Cross(section.pos - previous.pos, normal).Normalized() * markWidth / 2;
            if (previous.lastIndex == ChainStart)
            {
                previous.side = section.side;
            }
        }

        skidmarks[numMarks % maxMarks] = section;
        updated = true;
        return numMarks++;
    }

    public void ShiftSkidMarks(float distance)
    {
        foreach (ref var section in skidmarks.AsSpan())
        {
            section.pos += Vector3.UnitZ * distance;
        }

        updated = true;
    }

    /// <summary>A new size drops all marks.</summary>
    public void SetMaxMarks(int count)
    {
        if (count == skidmarks.Length)
        {
            return;
        }

        maxMarks = count;
        skidmarks = new markSection[count];
        mVertices.EnsureCapacity(4 * count);
        mIndices.EnsureCapacity(6 * count);
    }

    protected override void OnCreate() => SetMaxMarks(maxMarks);

    protected override void OnLateUpdate()
    {
        if (!updated || numMarks == 0)
        {
            return;
        }

        updated = false;

        // The mesh is measured from the newest mark: far down the road, world coordinates would make it tremble.
        var origin = skidmarks[(numMarks - 1) % maxMarks].pos;
        Transform.Position = origin;
        mVertices.Clear();
        mIndices.Clear();
        foreach (var section in skidmarks.AsSpan(0, Math.Min(numMarks, maxMarks)))
        {
            if (section.lastIndex != ChainStart && section.lastIndex > numMarks - maxMarks)
            {
                AddQuad(skidmarks[section.lastIndex % maxMarks], section, origin);
            }
        }

        Mesh.Rewrite(CollectionsMarshal.AsSpan(mVertices), CollectionsMarshal.AsSpan(mIndices));
    }

    private void AddQuad(markSection from, markSection to, Vector3 origin)
    {
        var first = mVertices.Count;
        AddEdge(from, origin, v: 0);
        AddEdge(to, origin, v: 1);
        mIndices.AddRange(first, first + 2, first + 1, first + 2, first + 3, first + 1);
    }

    private void AddEdge(markSection section, Vector3 origin, float v)
    {
        var rubber = Color.Black.WithAlpha(section.intensity);
        mVertices.Add(new Vertex(section.pos - origin + section.side, section.normal, new Vector2(0, v), rubber));
        mVertices.Add(new Vertex(section.pos - origin - section.side, section.normal, new Vector2(1, v), rubber));
    }
}

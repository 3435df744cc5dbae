/*
 * Sorts the enabled components of object trees into lists by kind, for the renderer to work from.
 * Collect empties the lists and walks each root depth first, a parent's components before its
 * children's, and Note files each component. The same lists are refilled each time, so what a
 * caller reads from them lasts only until the next Collect.
 */
namespace Fourlane.Desktop;

/// <summary>Everything in an object tree that has to do with the picture.</summary>
internal sealed class SceneContents
{
    /// <summary>
    /// Shared by all instances whose tree has no atmosphere, so it must not be changed.
    /// </summary>
    private static readonly Atmosphere PlainAir = new();

    public List<Camera> Cameras { get; } = [];

    public List<MeshRenderer> Renderers { get; } = [];

    public List<Light> Lamps { get; } = [];

    public List<LensFlare> Flares { get; } = [];

    public List<ParticleSystem> Emitters { get; } = [];

    public Light? Sun { get; private set; }

    public Atmosphere Atmosphere { get; private set; } = PlainAir;

    /// <summary>Whether what is switched off counts too, to prepare for whatever may come into view.</summary>
    public bool IncludesHidden { get; init; }

    public void Collect(IReadOnlyList<SceneObject> roots)
    {
        Cameras.Clear();
        Renderers.Clear();
        Lamps.Clear();
        Flares.Clear();
        Emitters.Clear();
        Sun = null;
        Atmosphere = PlainAir;
        for (var i = 0; i < roots.Count; i++)
        {
            Visit(roots[i]);
        }
    }

    private void Visit(SceneObject item)
    {
        if (!item.IsActiveSelf && !IncludesHidden)
        {
            // Leaves out the whole subtree, so an object's own flag is enough to hide its
            // descendants.
            return;
        }

        var components = item.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (component.IsEnabled || IncludesHidden)
            {
                Note(component);
            }
        }

        var children = item.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Visit(children[i].Object);
        }
    }

    private void Note(Component component)
    {
        switch (component)
        {
            // Users of Renderers rely on this check when they take DrawnMaterial as not null.
            // Quality is read here, so a change of level shows at the next Collect.
            case MeshRenderer { Mesh: not null, DrawnMaterial: not null } renderer when renderer.LeastQuality <= Quality.Level:
                Renderers.Add(renderer);
                break;
            case LensFlare { Brightness: > 0 } flare:
                Flares.Add(flare);
                break;
            // Must come before the lamp case, or a shining sun would land in Lamps too. The first
            // sun found is kept, and later ones are dropped.
            case Light { Kind: LightKind.Sun } sun:
                Sun ??= sun;
                break;
            case Light { Intensity: > 0 } lamp:
                Lamps.Add(lamp);
                break;
            case ParticleSystem emitter:
                Emitters.Add(emitter);
                break;
            case Camera camera:
                Cameras.Add(camera);
                break;
            case Atmosphere atmosphere:
                // Here the last one found wins, unlike the sun.
                Atmosphere = atmosphere;
                break;
        }
    }
}

using System.Reflection;

namespace Fourlane.Tests;

/// <summary>
/// Content sets every scene value that the game cannot do without: each public field of a game component whose type
/// does not admit null, and each item of such an array.
/// </summary>
public sealed class WiringTests : GameTest
{
    private static readonly Assembly TheGame = typeof(GameManager).Assembly;

    private readonly NullabilityInfoContext nullability = new();

    [Fact]
    public void EverySceneSetsEachSceneValueThatTheGameNeeds()
    {
        var unset = new List<string>();
        foreach (var scene in Scenes.All)
        {
            Scenes.Load(scene);
            Game.WaitUntil(() => !Scenes.IsLoading);
            Game.Step();
            // A load asked for by the last scene would take this one's place, and leave it unchecked.
            Assert.Equal(scene.Name, Scenes.Current!.Name);
            unset.AddRange(Unset());
        }

        Game.LoadProvingGround().PlaceCar(ProvingGround.Asphalt);
        Game.Step();
        unset.AddRange(Unset());

        Assert.Empty(unset);
    }

    private IEnumerable<string> Unset() =>
        from component in Stage.Roots.SelectMany(root => root.AllBelow<Component>(includeInactive: true))
        from field in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public)
        where field.DeclaringType!.Assembly == TheGame && !field.FieldType.IsValueType
        let info = nullability.Create(field)
        where info.ReadState == NullabilityState.NotNull
        let value = field.GetValue(component)
        from missing in value switch
        {
            null => [""],
            Array items when info.ElementType?.ReadState == NullabilityState.NotNull =>
                Enumerable.Range(0, items.Length).Where(i => items.GetValue(i) is null).Select(i => $"[{i}]"),
            _ => [],
        }
        select $"{Scenes.Current!.Name}: {component.Object.Path} {component.GetType().Name}.{field.Name}{missing}";
}

namespace Fourlane.Game;

/// <summary>One car's place in the garage's strip.</summary>
/// <param name="Name">The name that the player sees.</param>
/// <param name="StartRating">What the badge shows until the car has been measured.</param>
/// <param name="Rating">The badge.</param>
/// <param name="Frame">Around the car on show.</param>
/// <param name="Shine">On the car on show, if it is owned.</param>
/// <param name="Lock">On a car that is not owned.</param>
/// <param name="UpgradeHint">On an owned car, while an upgrade can be afforded.</param>
public sealed record CarSlot(
    string Name, int StartRating, Label Rating, SceneObject Frame, SceneObject Shine, SceneObject Lock, SceneObject UpgradeHint);

namespace Fourlane.Game;

/// <summary>Lets buttons note whether the player is in the garage.</summary>
public sealed class GarageTo : Component
{
    public bool inGarage;

    public void InGarage(bool state) => inGarage = state;
}

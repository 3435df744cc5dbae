/*
 * Supplies car-check and menu-animation entry points whose empty bodies leave the screen
 * unchanged.
 */
namespace Fourlane.Game;

// PENDING
public sealed class GarageManagerInfo : Component { public void CheckForAvailableCar() { } }

public sealed partial class UIAnimationManager
{
    public void Garage() { }
    public void Menu() { }
    public void SettingAndRewards(bool isMenu) { }
}

namespace Fourlane.Game;

/// <summary>Hides its object where that is meant for another platform.</summary>
public sealed class UIAndroidSwithc : Component
{
    public bool IsAndroid = true;

    public void Switch() => Object.SetActive(IsAndroid);

    protected override void OnCreate() => Switch();
}

namespace Fourlane.Game;

/// <summary>A list of named items of which one can be chosen.</summary>
public interface QUVItemSelect
{
    event Action<string>? OnItemSelected;

    void SelectItem(string name, bool aWithAnimation);
}

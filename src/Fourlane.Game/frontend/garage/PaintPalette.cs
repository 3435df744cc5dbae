namespace Fourlane.Game;

/// <summary>One colour of a palette, with its marks for being locked and for being on the car.</summary>
public sealed record PaintSlot(Image Swatch, SceneObject Lock, SceneObject Tick);

/// <summary>
/// The slots of the body or the rim tab. Slot 0 is the car's own colour. A slot is bought once for all cars,
/// and each car remembers the one that it wears.
/// </summary>
public sealed class PaintPalette : Component
{
    /// <summary>"Body" or "Rim", with which the stored keys begin.</summary>
    public string KeyPrefix = "";
    public PaintSlot[] Slots = [];
    /// <summary>Moves to the slot that is being tried.</summary>
    public Transform Marker = null!;
    public SceneObject BuyButton = null!, ApplyButton = null!;
    public Label Price = null!;

    private int mGarageIndex;

    public int Chosen { get; private set; }

    private string AppliedKey => $"{KeyPrefix}SavedIndex{mGarageIndex}";
    private int Applied => Store.GetInt(AppliedKey);

    public void Open(int garageIndex)
    {
        mGarageIndex = garageIndex;
        Choose(Applied);
    }

    public void Choose(int slot)
    {
        Chosen = slot;
        Marker.SetParent(Slots[slot].Swatch.Transform, keepWorldPose: false);
        BuyButton.SetActive(!IsUnlocked(slot));
        ApplyButton.SetActive(IsUnlocked(slot) && slot != Applied);
        foreach (var (index, each) in Slots.Index())
        {
            each.Lock.SetActive(!IsUnlocked(index));
            each.Tick.SetActive(index == Applied);
        }
    }

    public void UnlockChosen() => Store.SetInt(UnlockedKey(Chosen), 1);

    public void ApplyChosen()
    {
        Store.SetInt(AppliedKey, Chosen);
        Choose(Chosen);
    }

    public void HideButtons()
    {
        BuyButton.SetActive(false);
        ApplyButton.SetActive(false);
    }

    private string UnlockedKey(int slot) => $"{KeyPrefix}Color{slot}";

    private bool IsUnlocked(int slot) => slot == 0 || Store.GetInt(UnlockedKey(slot)) == 1;
}

namespace Fourlane.Game;

/// <summary>Shows the charges on the nitro button, and puts the next one into the car.</summary>
public sealed class NitroManager : Component
{
    /// <summary>The video icon, which takes the nitro icon's place when no charge is left.</summary>
    public SceneObject adImage = null!;
    public SceneObject nitroImage = null!;
    public Label nitroCountText = null!;

    protected override void OnStart() => Init(fromShop: false);

    public void Init(bool fromShop)
    {
        var count = NitroCharges.Count;
        nitroCountText.SetNumber(count);
        var hasNitro = count > 0 || LevelDesing.Instance.UseNitro;
        nitroImage.SetActive(hasNitro);
        adImage.SetActive(!hasNitro);
        if (fromShop)
        {
            GameManager.Instance.AddNitro();
        }
    }

    /// <summary>The car's fill has run empty.</summary>
    public void RemoveNitro()
    {
        Log.Info("Remove Nitro");
        // A fill bought for this race is used up now; from here on the player's own charges refill the car.
        LevelDesing.Instance.UseNitro = false;
        NitroCharges.NextFill = 1;
        Init(fromShop: true);
    }

    /// <summary>A burn starts. That of a fill bought for this race costs no charge: it was paid for in gold.</summary>
    public void NitroAmountDeduction()
    {
        if (!LevelDesing.Instance.UseNitro)
        {
            NitroCharges.Count--;
        }
    }

    public void AddNitro()
    {
        if (NitroCharges.Missing <= 0)
        {
            Log.Info("Maximum Nitro");
            return;
        }

        NitroCharges.Add(1);
        Init(fromShop: true);
    }
}
